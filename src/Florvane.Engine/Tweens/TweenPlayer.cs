namespace Florvane.Engine;

/// <summary>A tween placed in a scene, to be played in either direction, directly or by its id.</summary>
public sealed class TweenPlayer(Func<Node, Tween> make) : Component
{
    public string? Id { get; init; }

    /// <summary>Starts the tween afresh whenever the node is shown.</summary>
    public bool PlaysOnEnable { get; init; }

    public Tween Tween => field ??= Make();

    protected override void OnCreate() => Tween.Seek(0);

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Tween.Restart();
    }

    protected override void OnDisable()
    {
        if (PlaysOnEnable) Tween.Paused();
    }

    Tween Make()
    {
        var tween = make(Node).OwnedBy(this).Reusable().Paused();
        return Id is null ? tween : tween.Named(Id);
    }
}
