namespace Florvane.Game;

/// <summary>Hops on the space bar, and slides its model between the edges of the road.</summary>
public sealed class PlayerGravity : Component
{
    const float HopImpulse = 10;

    public float haflRoadWidth { get; set; } = 3;
    public float horizontalSpeed { get; set; } = 10;
    public required Node model { get; init; }
    public required Body rib { get; init; }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space)) rib.AddImpulse(Vector3.Up * HopImpulse);
        if (Input.Horizontal == 0) return;
        var edge = model.LocalPosition with { X = haflRoadWidth * MathF.Sign(Input.Horizontal) };
        model.LocalPosition = Maths.MoveTowards(model.LocalPosition, edge, horizontalSpeed * Time.Delta);
    }
}
