namespace Florvane.Game;

/// <summary>A channel whose argument must be a vector.</summary>
public sealed class Vector3dEvent : EventBase
{
    public override void Fire(object? ob) =>
        base.Fire(ob is Vector3 vector ? vector : throw new ArgumentException("Not a vector.", nameof(ob)));
}
