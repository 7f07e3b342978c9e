namespace Florvane.Content;

/// <summary>The arrow that bobs over a goal.</summary>
public static class GoalMarker
{
    /// <summary>The guide shows a marker at this fraction of its size.</summary>
    const float ShownScale = 0.6f;

    const float ArrowSize = 0.8f, Bob = 0.4f;

    /// <summary>A marker for the guide's line, which shows and scales it.</summary>
    public static Node Build(Node parent, Vector3 at, float height = 0.4f)
    {
        var marker = Hidden(parent, at);
        var lift = marker.Child("Lift", Vector3.Up * height / ShownScale);
        lift.Add(new Hover(Bob));
        AddArrow(lift, ArrowSize / ShownScale);
        return marker;
    }

    /// <summary>A marker for a tutorial step, which only shows it.</summary>
    public static Node ForStep(Node parent, Vector3 at)
    {
        var marker = Hidden(parent, at);
        var lift = marker.Child("Lift");
        lift.Add(new ArrowMoving { maxY = 2 * Bob, speed = 1 });
        AddArrow(lift, ArrowSize);
        return marker;
    }

    static Node Hidden(Node parent, Vector3 at) => new("Marker", parent) { LocalPosition = at, Active = false };

    static void AddArrow(Node lift, float size)
    {
        var arrow = lift.AddModel(ArrowMarker.Mesh, Material.Figure).Node;
        arrow.LocalScale = new(size);
        arrow.Add(new ArrowLookAt());
    }
}
