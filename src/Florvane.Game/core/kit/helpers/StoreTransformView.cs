namespace Florvane.Game;

/// <summary>How an object wants to be placed in front of a <see cref="ViewCamera"/>.</summary>
public interface IRenderTextureObject
{
    Vector3 Position { get; }
    Vector3 EulerAngles { get; }
    Vector3 Scale { get; }
}

public sealed class StoreTransformView : Component, IRenderTextureObject
{
    public Vector3 Position { get; init; }
    public Vector3 EulerAngles { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
}
