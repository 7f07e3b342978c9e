namespace Florvane.Engine;

/// <summary>Particles in the world. Playing and stopping also reach the effects on the nodes below.</summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Drawable
{
    readonly float length = emitters.Select(emitter => emitter.Length).DefaultIfEmpty().Max();
    ParticleStream[] streams = [];
    Vector3? lastPosition;
    float elapsed;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>True from <see cref="Play"/> until it is stopped or its last particle is due to have gone.</summary>
    public bool IsPlaying { get; private set; }

    public override int Priority => Priorities.Effects;

    /// <summary>Starts from the beginning. Particles of an earlier start live on.</summary>
    public void Play() => SetPlaying(Node, true);

    /// <summary>Makes no more particles; those in the air finish their lives.</summary>
    public void Stop() => SetPlaying(Node, false);

    public override void Draw(DrawList list)
    {
        var eye = list.Camera.Node;
        Vector3 right = eye.Right, up = eye.Up;
        foreach (var stream in streams)
            foreach (ref var particle in stream.Living)
            {
                if (stream.Emitter.Follows)
                {
                    particle.Origin = Node.Position;
                    particle.Scale = Scale;
                }
                var seen = particle.Origin + particle.Position * particle.Scale - eye.Position;

                // Sliding along the line of sight and shrinking alike leaves the picture as it was.
                float share = MathF.Max(1 - stream.Emitter.Nearer * particle.Scale / MathF.Max(seen.Length(), 0.01f), 0.5f);
                particle.Draw(stream.Emitter, list.Quads, eye.Position + seen * share, right * share, up * share);
            }
    }

    protected override void OnCreate()
    {
        if (App.IsDrawn) streams = [.. emitters.Select(emitter => new ParticleStream(emitter))];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Restart(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        foreach (var stream in streams) stream.Clear();
    }

    // Births wait for the late frame because callers start an effect first and place it afterwards.
    protected override void OnLateFrame()
    {
        foreach (var stream in streams) stream.Advance(Time.Delta);
        if (!IsPlaying) return;
        if (streams.Length > 0) Emit(elapsed, elapsed + Time.Delta);
        elapsed += Time.Delta;
        IsPlaying = elapsed < length;
    }

    float Scale => MathF.Abs(Node.WorldScale.X);

    static void SetPlaying(Node node, bool playing)
    {
        for (int i = 0; i < node.Components.Count; i++) (node.Components[i] as ParticleEffect)?.Restart(playing);
        for (int i = 0; i < node.Children.Count; i++) SetPlaying(node.Children[i], playing);
    }

    void Restart(bool playing)
    {
        IsPlaying = playing;
        elapsed = 0;
        lastPosition = null;
    }

    void Emit(float from, float to)
    {
        // Births are spread along the way travelled, so a fast shot leaves an even tail.
        Vector3 position = Node.Position, previous = lastPosition ?? position;
        foreach (var stream in streams)
        {
            int due = stream.Due(from, to);
            for (int i = 1; i <= due; i++)
                stream.Add(new(stream.Emitter, Vector3.Lerp(previous, position, (float)i / due), Node.Rotation, Scale));
        }
        lastPosition = position;
    }
}
