namespace Florvane.Content;

/// <summary>Tiles the pattern on its node over the screen and lets it drift.</summary>
sealed class PatternDrift : Component
{
    const float TileSize = 340, SecondsPerTile = 14;

    protected override void OnLateFrame()
    {
        float shift = (float)(Time.Unscaled / SecondsPerTile % 1);
        Node.Get<RawImage>().UvRect = new(shift, -shift, Screen.Width / TileSize, Screen.Height / TileSize);
    }
}
