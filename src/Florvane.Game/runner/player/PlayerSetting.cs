namespace Florvane.Game;

/// <summary>How the runner moves and shoots.</summary>
public sealed class PlayerSetting : ResourceSingleton<PlayerSetting>
{
    public float RunSpeed { get; set; } = 10;
    public float LandSpeed { get; set; } = 8;

    /// <summary>How many road widths a drag across the whole screen steers.</summary>
    public float XHorizontalSpeed { get; set; } = 1.5f;

    /// <summary>The speed at which a hit throws the runner back.</summary>
    public float HitSpeed { get; set; } = 30;

    public float SmoothTime { get; set; } = 0.1f;

    /// <summary>The least seconds between two shots at a gate.</summary>
    public float FireRate { get; set; } = 0.1f;
}
