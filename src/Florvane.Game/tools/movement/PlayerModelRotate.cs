namespace Florvane.Game;

/// <summary>Turns a model a little to the side that it is steered to.</summary>
public sealed class PlayerModelRotate : Component
{
    float x;

    public float turnSpeed { get; set; } = 10;
    public float maxAngle { get; set; } = 15;

    /// <summary>-1 for left, 0 for straight on, 1 for right.</summary>
    public int TurnState { get; set; }

    protected override void OnFrame()
    {
        x = Maths.Lerp(x, maxAngle * TurnState, Time.Delta * turnSpeed);
        Node.LocalEuler = new(0, x, 0);
    }
}
