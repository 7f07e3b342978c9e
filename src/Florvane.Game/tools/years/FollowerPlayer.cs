/*
 * Eases the node to a point just short of its target and blends its rotation towards the target's,
 * every frame.
 */
namespace Florvane.Game;

/// <summary>Trails a target, and turns as it does.</summary>
public sealed class FollowerPlayer : Component
{
    const float TurnSpeed = 5;

    /// <summary>
    /// SmoothDamp's running speed, which has to last from one frame to the next.
    /// </summary>
    Vector3 velocity;

    public required Node target { get; init; }
    public float minDistance { get; set; } = 0.5f;
    public float smoothTime { get; set; } = 0.1f;

    public void Follow(Vector3 petFollowPosition)
    {
        var gap = petFollowPosition - Node.Position;
        // The goal lies minDistance short of the target: from 2 units away with 0.5, it is 1.5
        // ahead. Within that distance only the rotation changes.
        if (gap.Length() > minDistance)
            Node.Position = Maths.SmoothDamp(Node.Position, petFollowPosition - gap.Normalized * minDistance, ref velocity, smoothTime, Time.Delta);
        Node.Rotation = Maths.Lerp(Node.Rotation, target.Rotation, TurnSpeed * Time.Delta);
    }

    protected override void OnFrame() => Follow(target.Position);
}
