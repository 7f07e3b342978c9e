namespace Florvane.Content;

/// <summary>A plump arrow that points down at the origin.</summary>
public static class ArrowMarker
{
    public static Mesh Mesh { get; } = new MeshBuilder("arrow marker")
        .Extrude(Outlines.Of(0, 0, 0.62f, 0.7f, 0.26f, 0.7f, 0.26f, 1.35f, -0.26f, 1.35f, -0.26f, 0.7f, -0.62f, 0.7f),
            0.3f, 0xFF9F1F, bevel: 0.07f)
        .FadeTo(0xFFE85C).Glowing(0.6f)
        .Build();
}
