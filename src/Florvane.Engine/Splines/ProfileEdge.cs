namespace Florvane.Engine;

/// <summary>One face of a road's cross-section: x is to the right and y up. Drawn from left to right, it faces up.</summary>
public readonly record struct ProfileEdge(Vector2 From, Vector2 To, Color Color)
{
    /// <summary>The colour of every second stripe along the road.</summary>
    public Color? Stripe { get; init; }

    /// <summary>The colour at <see cref="To"/>, for an edge that fades across its width.</summary>
    public Color? FadesTo { get; init; }

    /// <summary>The x of <see cref="MeshVertex.Uv"/> at the two ends.</summary>
    public (float From, float To) U { get; init; }
}
