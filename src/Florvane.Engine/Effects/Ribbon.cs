namespace Florvane.Engine;

/// <summary>A strip of quads through points. The picture's x runs along it.</summary>
struct Ribbon(QuadBatch quads, Texture texture, bool additive)
{
    QuadVertex left, right;
    bool started;

    /// <summary>The direction across a strip at <paramref name="point"/> that turns it to the camera.</summary>
    public static Vector3 AcrossView(DrawList list, Vector3 point, Vector3 along) =>
        Vector3.Cross(list.Camera.Node.Position - point, along).Normalized;

    public void ExtendTo(Vector3 point, Vector3 halfWidth, float u, Color color)
    {
        QuadVertex nextLeft = new(point - halfWidth, new(u, 0), color, additive);
        QuadVertex nextRight = new(point + halfWidth, new(u, 1), color, additive);
        if (started) quads.Add(texture, left, nextLeft, nextRight, right);
        left = nextLeft;
        right = nextRight;
        started = true;
    }
}
