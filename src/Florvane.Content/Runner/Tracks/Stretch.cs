namespace Florvane.Content;

/// <summary>A section of a track that is being built. Lanes -1, 0 and 1 are its left, middle and right.</summary>
public sealed record Stretch(Level Level, TrackTheme Theme, float Start, float Length)
{
    public const float LaneWidth = 1.9f;

    /// <summary>A new node, so far into the stretch, that faces along the road.</summary>
    public Node Place(string name, float along, float lane = 0) =>
        new(name, Level.Node) { Position = PointAt(along, lane), Rotation = Level.Path.At(Start + along).Rotation };

    public Vector3 PointAt(float along, float lane, float height = 0) => Level.Path.At(Start + along).Beside(new(lane * LaneWidth, height));

    /// <summary>Paints a band of a lane, in stripes of two colours.</summary>
    public Node Paint(float from, float to, float lane, float width, Color color, Color stripe)
    {
        const float Lift = 0.015f;
        float middle = lane * LaneWidth;
        var band = new ProfileEdge(new(middle - width / 2, Lift), new(middle + width / 2, Lift), color) { Stripe = stripe };
        var paint = Level.Node.Child("Paint");
        paint.Add(new SplineMesh(Level.Path, [band], Material.Ground) { From = Start + from, To = Start + to, SliceLength = 1 });
        return paint;
    }
}
