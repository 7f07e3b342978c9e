namespace Florvane.Content;

/// <summary>Keeps an ornament afloat: it bobs, and turns about its upright.</summary>
public sealed class Hover(float bob = 0, float degreesPerSecond = 0) : Component
{
    float restHeight;

    /// <summary>Radians of the bob in a second.</summary>
    public float Pace { get; init; } = 2;

    /// <summary>Radians that the bob lags for each unit along z, so that a wave travels down a line of them.</summary>
    public float Lag { get; init; }

    protected override void OnCreate()
    {
        restHeight = Node.LocalPosition.Y;
        Enabled = App.IsDrawn;
    }

    protected override void OnFrame()
    {
        Node.LocalPosition = Node.LocalPosition with { Y = restHeight + bob * (float)Math.Sin(Time.Now * Pace - Node.Position.Z * Lag) };
        if (degreesPerSecond != 0) Node.Rotate(Vector3.Up * (degreesPerSecond * Time.Delta));
    }
}
