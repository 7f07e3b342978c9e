namespace Florvane.Content;

public static class GuideResources
{
    /// <summary>One chevron of the lines on the ground.</summary>
    public static Texture Chevron { get; } = Paint.Texture("guide line", 100, 100, sharpness: 1.28f, repeats: true, drawing: pen =>
    {
        var chevron = ((Figure2D)"M18 16H46L80 50L46 84H18L52 50Z").Puffed(3);
        pen.Line(chevron, Palette.Ink, 12).Fill(chevron, Palette.Orange).Line("M44 24L70 50L44 76", Palette.Gold.Lighter(0.2f), 13);
    });

    public static void Register() => Resources.Add("material/path_mat", () => new Material { Texture = Chevron });

    /// <summary>A line that no roof can hide, though the player who stands on its start still does.</summary>
    public static LineRenderer Line() =>
        new() { Texture = Chevron, Width = 1.1f, TileLength = 1.1f, IsFlat = true, ShowsThroughFrom = 2.2f };
}
