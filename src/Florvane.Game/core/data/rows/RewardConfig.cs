namespace Florvane.Game;

/// <summary>What winning a run pays, for a range of levels.</summary>
public sealed class RewardConfig
{
    [CsvCell] public int level_start;
    [CsvCell] public int level_end;
    [CsvCell] public int reward_dola;
    [CsvCell] public int reward_video;

    /// <summary>Multiplies the materials collected on the track.</summary>
    [CsvCell] public float rate_material;

    public bool isContainsLevel(int level) => level_start <= level && level <= level_end;
}
