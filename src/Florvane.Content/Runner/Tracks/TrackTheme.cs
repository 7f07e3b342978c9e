namespace Florvane.Content;

/// <summary>The colours of a road, what lines it, and the land that it winds through.</summary>
public sealed record TrackTheme(SceneryTheme Scenery, Color Paving, Color Stone, Color Accent, Mesh Fence, Mesh Lamp)
{
    public static TrackTheme Shore { get; } = new(SceneryTheme.Shore, 0xFFE3A6, 0xF3C780, 0xFF9A5C, Ornaments.Fence, Ornaments.Lantern);

    public static TrackTheme Garden { get; } = new(
        SceneryTheme.Garden, 0xFFDFC8, 0xF6C3B0, 0xF78FC0, Ornaments.PicketFence, Ornaments.StoneLantern)
    {
        Sky = (0x7FA6FF, 0xFFE3EA),
    };

    public static TrackTheme Frost { get; } = new(SceneryTheme.Frost, 0xBBD9FF, 0x9FC2F7, 0x7C8CF0, Ornaments.Fence, Ornaments.CandyCane)
    {
        Sky = (0x6C74EE, 0xE4E6FF),
    };

    /// <summary>With none, the island's own.</summary>
    public (Color Zenith, Color Horizon)? Sky { get; private init; }

    public Color PavingStripe => Color.Lerp(Paving, Stone, 0.35f);
}
