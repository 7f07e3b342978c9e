using System.Runtime.InteropServices;

namespace Florvane.Engine;

/// <summary>Flat, unlit, two-sided quads, drawn in the order of their adding.</summary>
public sealed class QuadBatch
{
    readonly List<Quad> quads = [];

    public Span<Quad> Items => CollectionsMarshal.AsSpan(quads);

    /// <summary>On the screen, the rectangle outside which the next quads are cut off.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Adds a quad by its corners, in order around it. Repeat a corner for a triangle.</summary>
    public void Add(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        quads.Add(new(texture, a, b, c, d, Clip));

    /// <summary>Adds a whole picture, from its centre and its half width and height as vectors.</summary>
    public void Add(Texture texture, Vector3 center, Vector3 right, Vector3 up, Color color, bool additive = false) => Add(
        texture,
        new(center - right - up, new(0, 1), color, additive),
        new(center - right + up, new(0, 0), color, additive),
        new(center + right + up, new(1, 0), color, additive),
        new(center + right - up, new(1, 1), color, additive));

    public void Clear()
    {
        quads.Clear();
        Clip = null;
    }
}
