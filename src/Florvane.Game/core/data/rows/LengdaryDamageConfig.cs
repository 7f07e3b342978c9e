namespace Florvane.Game;

/// <summary>How strong a legendary pet is while still wild, in percent of its full strength.</summary>
public sealed class LengdaryDamageConfig
{
    [CsvCell] public string pet_id = "";
    [CsvCell] public int x_damage = 100;
}
