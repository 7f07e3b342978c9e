namespace Florvane.Content;

/// <summary>Keeps its node turning about its own axes, in degrees a second.</summary>
sealed class Spinner(Vector3 speed) : Component
{
    protected override void OnFrame() => Node.Rotate(speed * Time.Delta);
}
