namespace Florvane.Engine;

/// <summary>One kind of particle in an effect: when it appears, how it moves and how it looks. Lengths scale with the node.</summary>
public sealed record Emitter(Texture Texture)
{
    /// <summary>How many appear at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Spread Life { get; init; } = 0.6f;

    public EmitterShape Shape { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>How far from the centre, along its way out, a particle starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of a box over which the starts are scattered.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The axis of a cone.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far a cone opens from its axis, in degrees.</summary>
    public float Angle { get; init; } = 25;

    /// <summary>Along the way out; negative falls inwards.</summary>
    public Spread Speed { get; init; }

    /// <summary>An upward speed added at the start.</summary>
    public Spread Lift { get; init; }

    /// <summary>Pulls down; negative floats.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Circles the effect's upright axis, in degrees a second.</summary>
    public float Swirl { get; init; }

    /// <summary>Travels with the node. Otherwise particles stay where they were born.</summary>
    public bool Follows { get; init; }

    public Facing Facing { get; init; }

    /// <summary>
    /// Is drawn as if it stood this much nearer the camera, so that the ground or the body that it strikes cannot cut it.
    /// </summary>
    public float Nearer { get; init; }

    public Spread Size { get; init; } = 0.3f;
    public Envelope SizeOverLife { get; init; } = Envelope.Steady;

    /// <summary>Height as a multiple of width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The picture's turn at the start, in degrees.</summary>
    public Spread Roll { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Tumbles like a scrap of paper, so many turns a second.</summary>
    public float Flutter { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the particle's colour.</summary>
    public Gradient? ColorOverLife { get; init; }

    public Envelope Opacity { get; init; } = Envelope.Linger;

    /// <summary>Adds light. It vanishes against bright ground, so keep it for glows behind solid shapes.</summary>
    public bool Additive { get; init; }

    /// <summary>Seconds from the start until the last particle has gone.</summary>
    internal float Length => Delay + (Rate > 0 ? Duration : 0) + Life.Max;

    internal int Capacity => Burst * 2 + (int)(Rate * MathF.Min(Life.Max, Duration)) + 2;
}
