namespace Florvane.Game;

/// <summary>One catch challenge: the wild pet's strength, and the chance of each damage multiplier.</summary>
public sealed class CatchPetData
{
    [CsvCell] public int atk;
    [CsvCell] public int hp;
    [CsvCell] public int lvl;
    [CsvCell("x1.5")] public float X1_5Percent = 50;
    [CsvCell("x1.8")] public float X1_8Percent = 25;
    [CsvCell("x.3")] public float X3Percent = 25;
}
