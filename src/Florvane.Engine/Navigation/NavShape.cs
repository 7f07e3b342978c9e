using NetTopologySuite.Geometries;

namespace Florvane.Engine;

/// <summary>
/// An outline that shapes the walkable ground while it runs. It ignores its node's scale, so a building may grow into view.
/// </summary>
public abstract class NavShape(IReadOnlyList<Vector2> outline, float margin) : Component
{
    /// <summary>The outline, as x and z around the node.</summary>
    public IReadOnlyList<Vector2> Outline => outline;

    /// <summary>How far the walkable ground's edge stands off the outline.</summary>
    public float Margin => margin;

    internal Polygon InWorld()
    {
        var corners = outline.Append(outline[0]).Select(corner => Node.Position + Node.Rotation * corner.OnGround());
        return new(new([.. corners.Select(corner => new Coordinate(corner.X, corner.Z))]));
    }

    protected override void OnEnable() => NavSurface.Current.Add(this);

    protected override void OnDisable() => NavSurface.Current.Remove(this);
}

/// <summary>Ground on which an agent's middle may be. Areas that overlap or just meet are joined.</summary>
public sealed class NavArea(IReadOnlyList<Vector2> outline) : NavShape(outline, margin: 0.02f);

/// <summary>A hole in the ground, widened by the room that a walker's body needs.</summary>
public sealed class NavObstacle(IReadOnlyList<Vector2> outline) : NavShape(outline, margin: 0.3f);
