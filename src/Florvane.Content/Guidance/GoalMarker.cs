namespace Florvane.Content;

/// <summary>The arrow that bobs over the guide's goal.</summary>
public static class GoalMarker
{
    /// <summary>The guide shows a marker at this fraction of its size.</summary>
    const float ShownScale = 0.6f;

    public static Node Build(Node parent, Vector3 at, float height = 0.8f)
    {
        var marker = parent.Child("Marker", at);
        marker.Hide();
        var arrow = marker.AddModel(ArrowMarker.Mesh, Material.Figure, Vector3.Up * height / ShownScale).Node;
        arrow.LocalScale = new(1.2f / ShownScale);
        arrow.Add(new Hover(bob: 0.4f, degreesPerSecond: 90));
        return marker;
    }
}
