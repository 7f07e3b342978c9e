namespace Florvane.Content;

/// <summary>Keeps an ornament afloat: it bobs, and turns about its upright.</summary>
public sealed class Hover(float bob = 0, float degreesPerSecond = 0) : Component
{
    const float Pace = 2;

    float restHeight;

    protected override void OnCreate()
    {
        restHeight = Node.LocalPosition.Y;
        Enabled = App.IsDrawn;
    }

    protected override void OnFrame()
    {
        Node.LocalPosition = Node.LocalPosition with { Y = restHeight + bob * (float)Math.Sin(Time.Now * Pace) };
        Node.Rotate(Vector3.Up * (degreesPerSecond * Time.Delta));
    }
}
