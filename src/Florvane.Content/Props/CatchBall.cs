namespace Florvane.Content;

/// <summary>The ball that pets travel in: a glowing seed in a cup of golden petals, with a sprout on top.</summary>
public static class CatchBall
{
    public static Mesh Mesh { get; } = new MeshBuilder("catch ball")
        .Ball(0.2f, 0x17B8B0, 12).FadeTo(0xA6FFE8).Glowing(0.5f)
        .Ellipsoid(0.095f, 0.15f, 0.045f, 0xFF9F1F, 7).FadeTo(0xFFE070).Turned(28, 0, 0).At(0, -0.075f, 0.16f).Around(5)
        .Ball(0.07f, 0xF08A1C, 6).At(0, -0.17f, 0)
        .Ellipsoid(0.075f, 0.022f, 0.045f, 0x5FD64A, 6).Turned(0, 0, 32).At(0.06f, 0.235f, 0).Mirrored()
        .Build();
}
