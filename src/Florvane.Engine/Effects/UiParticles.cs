namespace Florvane.Engine;

/// <summary>Particles on a canvas, in real time and in the canvas's units. With a target they end their lives by flying into it.</summary>
public sealed class UiParticles(params Emitter[] emitters) : Graphic
{
    readonly ParticleStream[] streams = [.. emitters.Select(emitter => new ParticleStream(emitter))];
    readonly float length = emitters.Max(emitter => emitter.Length);
    float elapsed;

    public event Action? ParticleFinished;
    public event Action? LastParticleFinished;

    /// <summary>Where particles are born: a rectangle of the screen or a point of the world. None means this node.</summary>
    public Node? Origin { get; set; }

    public Node? Target { get; set; }
    public bool PlaysOnEnable { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning. Particles of an earlier start live on.</summary>
    public void Play()
    {
        IsPlaying = true;
        elapsed = 0;
    }

    /// <summary>Ends the effect and removes its particles.</summary>
    public void Stop()
    {
        IsPlaying = false;
        foreach (var stream in streams) stream.Clear();
    }

    public override void Draw(UiPainter painter)
    {
        foreach (var stream in streams)
            foreach (ref var particle in stream.Living)
            {
                var center = particle.Origin + (particle.Position with { Z = 0 }) * particle.Scale;
                if (Target.IfAlive() is { } target) center = Vector3.Lerp(center, OnScreen(target), Ease.InQuart.At(particle.Progress));
                particle.Draw(stream.Emitter, painter.Quads, center, Vector3.Right, Vector3.Up, painter.Tint.A * Alpha);
            }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        if (!IsPlaying) return;

        // Arrivals make counters pulse, so those particles fly even when nobody watches.
        int living = App.IsDrawn || Target is not null ? Simulate(Time.UnscaledDelta) : 0;
        elapsed += Time.UnscaledDelta;
        if (elapsed < length || living > 0) return;
        IsPlaying = false;
        LastParticleFinished?.Invoke();
    }

    static Vector3 OnScreen(Node node)
    {
        if (node.FindInParents<Canvas>() is not null) return (node as RectNode)?.WorldCenter ?? node.Position;
        var seen = Camera.Main?.WorldToScreen(node.Position) ?? default;
        return new(seen.Z > 0 ? Vector2.Clamp(seen.XY, Vector2.Zero, Screen.Size) : Screen.Center, 0);
    }

    int Simulate(float delta)
    {
        int living = 0;
        foreach (var stream in streams)
        {
            for (int finished = stream.Advance(delta); finished > 0; finished--) ParticleFinished?.Invoke();
            for (int due = stream.Due(elapsed, elapsed + delta); due > 0; due--)
                stream.Add(new(stream.Emitter, OnScreen(Origin.IfAlive() ?? Node), Quaternion.Identity, Node.WorldScale.X));
            living += stream.Living.Length;
        }
        return living;
    }
}
