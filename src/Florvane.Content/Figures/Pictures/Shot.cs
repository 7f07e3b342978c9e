namespace Florvane.Content;

/// <summary>How a figure is posed and framed for a picture.</summary>
public sealed record Shot(int Width, int Height)
{
    /// <summary>Just too large for the renderer to paint on the spot, which would hold up a frame for the sculpting.</summary>
    public static Shot Icon { get; } = new(264, 264);

    /// <summary>Degrees that the figure is turned; at 180 it looks straight out of the picture.</summary>
    public float Yaw { get; init; } = 155;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 8;

    public AnimationClip? Clip { get; init; }
    public float Phase { get; init; }

    /// <summary>The square of the figure's space that fills the picture. With none, the whole figure is fitted in.</summary>
    public (Vector3 Centre, float Radius)? Focus { get; init; }
}
