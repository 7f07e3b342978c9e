namespace Florvane.Game;

/// <summary>Spins its node about the vertical.</summary>
public sealed class moveObstacle : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 5;

    protected override void OnFrame() => Node.Rotate(Vector3.Up * speed * Time.Delta);
}
