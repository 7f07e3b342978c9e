namespace Florvane.Engine;

/// <summary>Keeps its node at the weighted middle of several targets, for a camera to follow and look at.</summary>
public sealed class TargetGroup : Component
{
    public List<Target> Targets { get; init; } = [];

    public override int Priority => Priorities.CameraTarget;

    /// <summary>Lengthens a camera's offset from the group until every target fits the screen.</summary>
    internal Vector3 Frame(Vector3 offset, float fieldOfView)
    {
        var toView = Quaternion.Conjugate(Quaternion.LookRotation(-offset));
        var halfView = new Vector2(Screen.Aspect, 1) * MathF.Tan(fieldOfView * Maths.DegToRad / 2);
        float distance = offset.Length();
        foreach (var target in Targets)
        {
            // A target that is fading in claims its room little by little.
            float presence = Maths.Clamp01(target.Weight);
            var seen = toView * (target.Node.Position - Node.Position) * presence;
            var needed = (Vector2.Abs(seen.XY) + new Vector2(target.Radius * presence)) / halfView;
            distance = MathF.Max(distance, MathF.Max(needed.X, needed.Y) - seen.Z);
        }
        return offset.Normalized * distance;
    }

    protected override void OnLateFrame()
    {
        var sum = Vector3.Zero;
        float weight = 0f;
        foreach (var target in Targets)
        {
            sum += target.Node.Position * target.Weight;
            weight += target.Weight;
        }
        if (weight > 0) Node.Position = sum / weight;
    }

    public sealed class Target(Node node, float weight = 1, float radius = 1)
    {
        public Node Node { get; set; } = node;
        public float Weight { get; set; } = weight;
        public float Radius { get; set; } = radius;
    }
}
