namespace Florvane.Content;

/// <summary>The ball that pets travel in: a teal seed pod with pale ribs, and a daisy on either side.</summary>
public static class CatchBall
{
    public static Mesh Mesh { get; } = new MeshBuilder("catch ball")
        .Ball(0.22f, 0x14B0A4, 16).FadeTo(0x5FF0D5).Glowing(0.4f)
        .Torus(0.216f, 0.012f, 0xF2FFFB, 16, 3).Turned(90, 52, 0).Mirrored().Glowing(0.5f).Unoutlined()
        .Group(daisy => daisy
            .Dome(0.042f, 0.02f, Color.White, 7).Turned(14, 0, 0).At(0, -0.012f, 0.062f).Around(5)
            .Dome(0.036f, 0.03f, 0xFFC928, 7))
        .Turned(-90, 0, 0).At(0, 0, -0.217f).Around(2).Glowing(0.6f).Unoutlined()
        .Build();
}
