namespace Florvane.Game;

/// <summary>One row of the pet sheet: one form of one species.</summary>
public sealed class PetDataExcel
{
    /// <summary>The row's place in the sheet.</summary>
    public float stt;

    [CsvCell] public string id = "";
    [CsvCell] public int stats_level;
    [CsvCell] public int atk_base;
    [CsvCell] public int hp_base;
    [CsvCell] public int atk_up;
    [CsvCell] public int hp_up;
    [CsvCell] public int candy_upgrade;
    [CsvCell] public int egg_upgrade;
    [CsvCell] public int mushroom_upgrade;
    [CsvCell] public string name = "";
    [CsvCell] public int group;
    [CsvCell] public string description = "";
}
