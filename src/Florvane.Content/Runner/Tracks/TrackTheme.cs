namespace Florvane.Content;

/// <summary>The colours of a road and the land that it winds through.</summary>
public sealed record TrackTheme(SceneryTheme Scenery, Color Paving, Color PavingStripe, Color Kerb, Color KerbStripe, Color Verge, Color Cliff)
{
    public static TrackTheme Shore { get; } = new(SceneryTheme.Shore, 0xFFE3A6, 0xF9D48F, 0xFFFFFF, 0xFF8A6B, 0x7ED957, 0xE2B072);
    public static TrackTheme Garden { get; } = new(SceneryTheme.Garden, 0xFFE9DC, 0xFBD9CB, 0xFFFFFF, 0xF78FC0, 0x5FCB6A, 0xB98A6A);
    public static TrackTheme Frost { get; } = new(SceneryTheme.Frost, 0xCFE4FF, 0xBDD6FA, 0xFFFFFF, 0x7C8CF0, 0xF4FAFF, 0x8FB4E6);
}
