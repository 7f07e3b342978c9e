namespace Florvane.Engine;

// Balls, rings and extrusions are centred on the origin. Everything else stands on it.
public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 60 with a bevel.</summary>
    public MeshBuilder Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        if (bevel <= 0) return Taper(width, depth, width, depth, height, color);
        float x = width / 2, z = depth / 2, cut = MathF.Min(bevel, MathF.Min(height, MathF.Min(width, depth)) * 0.45f);
        var plan = Outlines.Of(x - cut, -z, x, cut - z, x, z - cut, x - cut, z, cut - x, z, -x, z - cut, -x, cut - z, cut - x, -z);
        return Slab(plan, height, color, cut);
    }

    /// <summary>A cushion of 108 triangles.</summary>
    public MeshBuilder RoundedBox(float width, float height, float depth, Color color, float radius)
    {
        var size = new Vector3(width, height, depth);
        radius = MathF.Min(radius, MathF.Min(height, MathF.Min(width, depth)) / 2);
        return Shape(new(default, size / 2), color, _ => FlatShapes.RoundedBox(size, radius))
            .Baked(Matrix4x4.CreateTranslation(0, height / 2, 0));
    }

    /// <summary>A box whose top differs in size from its bottom.</summary>
    public MeshBuilder Taper(float width, float depth, float topWidth, float topDepth, float height, Color color) => Shape(
        new(Vector3.Up * height / 2, new Vector3(MathF.Max(width, topWidth), MathF.Abs(height), MathF.Max(depth, topDepth)) / 2),
        color,
        _ => FlatShapes.Taper(new(width, depth), new(topWidth, topDepth), height));

    /// <summary>Four slopes that meet in a ridge along the longer side, or in a point over a square.</summary>
    public MeshBuilder HipRoof(float width, float height, float depth, Color color) =>
        Taper(width, depth, MathF.Max(width - depth, 0), MathF.Max(depth - width, 0), height, color);

    /// <summary>Two thick slopes with the ridge along z, overhanging a gable of <paramref name="wall"/> colour.</summary>
    public MeshBuilder GableRoof(float width, float height, float depth, Color color, Color wall, float overhang = 0.25f)
    {
        const float thickness = 0.2f;
        float x = width / 2 + overhang, eaves = -overhang * height / (width / 2);
        var slopes = Outlines.Of(-x, eaves, 0, height, x, eaves, x, eaves + thickness, 0, height + thickness, -x, eaves + thickness);
        return Group(roof => roof
            .Taper(width, depth, 0, depth, height, wall)
            .Extrude(slopes, depth + overhang * 2, color, bevel: 0.04f).FadeTo(color.Lighter(0.2f)));
    }

    /// <summary>About sides x sides triangles.</summary>
    public MeshBuilder Ball(float radius, Color color, int sides = 10) => Ellipsoid(radius, radius, radius, color, sides);

    public MeshBuilder Ellipsoid(float radiusX, float radiusY, float radiusZ, Color color, int sides = 10) =>
        Round(new(default, Vector3.One), color, sides, n => RoundShapes.Arc(default, 1, -90, 90, Math.Max(n / 2 + 1, 3)))
            .Baked(Matrix4x4.CreateScale(radiusX, radiusY, radiusZ));

    /// <summary>The top half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(float radius, float height, Color color, int sides = 10) =>
        Round(Standing(1, 1), color, sides, n => RoundShapes.Arc(default, 1, 0, 90, Math.Max(n / 3, 2)))
            .Baked(Matrix4x4.CreateScale(radius, height, radius));

    public MeshBuilder Cylinder(float radius, float height, Color color, int sides = 10, float? topRadius = null, float bevel = 0)
    {
        float top = topRadius ?? radius;
        return Lathe(bevel > 0
            ? Outlines.Of(0, 0, radius, 0, top, height - bevel, top - bevel, height, top - bevel * 1.5f, height, 0, height)
            : Outlines.Of(0, 0, radius, 0, top, height, 0, height), color, sides);
    }

    public MeshBuilder Cone(float radius, float height, Color color, int sides = 10) =>
        Lathe(Outlines.Of(0, 0, radius, 0, 0, height), color, sides);

    /// <summary>A flat circle, or with a hole a flat ring, that faces up.</summary>
    public MeshBuilder Disc(float radius, Color color, int sides = 16, float hole = 0) =>
        Lathe(Outlines.Of(radius, 0, hole, 0), color, sides);

    /// <summary>The height includes both round ends.</summary>
    public MeshBuilder Capsule(float radius, float height, Color color, int sides = 8) => Round(Standing(radius, height), color, sides, n =>
    [
        .. RoundShapes.Arc(new(0, radius), radius, -90, 0, Math.Max(n / 4, 2)),
        .. RoundShapes.Arc(new(0, MathF.Max(height - radius, radius)), radius, 0, 90, Math.Max(n / 4, 2)),
    ]);

    /// <summary>A ring that lies flat.</summary>
    public MeshBuilder Torus(float radius, float thickness, Color color, int sides = 14, int tubeSides = 6) => Round(
        new(default, new(radius + thickness, thickness, radius + thickness)),
        color,
        sides,
        _ => RoundShapes.Arc(new(radius, 0), thickness, -180, 180, tubeSides));

    /// <summary>Turns (radius, height) points, listed from the bottom up, about y. Sharp bends stay sharp unless it is smooth.</summary>
    public MeshBuilder Lathe(Vector2[] profile, Color color, int sides = 10, bool smooth = false)
    {
        float radius = profile.Max(point => point.X);
        var box = Bounds.Between(new(-radius, profile.Min(point => point.Y), -radius), new(radius, profile.Max(point => point.Y), radius));
        return Shape(box, color, coarse => RoundShapes.Lathe(profile, Sides(sides, coarse), smooth));
    }

    /// <summary>A rope, a trunk or a horn through the points.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, Color color, float? endRadius = null, int sides = 6)
    {
        var reach = new Vector3(MathF.Max(radius, endRadius ?? 0));
        var box = Bounds.Between(path.Aggregate(Vector3.Min) - reach, path.Aggregate(Vector3.Max) + reach);
        return Shape(box, color, coarse => RoundShapes.Tube(path, radius, endRadius ?? radius, Sides(sides, coarse)));
    }

    /// <summary>An upright polygon in x and y with a depth along z: signs, stars, doors.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, Color color, float bevel = 0) => Shape(
        Bounds.Between(new(outline.Aggregate(Vector2.Min), -depth / 2), new(outline.Aggregate(Vector2.Max), depth / 2)),
        color,
        _ => FlatShapes.Prism(outline, depth, bevel));

    /// <summary>A polygon in x and z raised to a height: floors, plinths, land.</summary>
    public MeshBuilder Slab(Vector2[] plan, float height, Color color, float bevel = 0) =>
        Extrude(plan, height, color, bevel).Baked(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, height / 2, 0));

    static int Sides(int sides, bool coarse) => coarse ? Math.Max(sides * 3 / 4, Math.Min(sides, 7)) : sides;

    static Bounds Standing(float radius, float height) => Bounds.Between(new(-radius, 0, -radius), new(radius, height, radius));

    MeshBuilder Round(Bounds box, Color color, int sides, Func<int, Vector2[]> profile) =>
        Shape(box, color, coarse => RoundShapes.Lathe(profile(Sides(sides, coarse)), Sides(sides, coarse), smooth: true));

    MeshBuilder Shape(Bounds box, Color color, Func<bool, MeshData> shape) => Add(box, shape).Painted(_ => color);

    /// <summary>Makes a transform part of the shape itself, so that finishes and placement start from it.</summary>
    MeshBuilder Baked(Matrix4x4 transform) =>
        Change(part => new(part.Box.Transformed(transform), coarse => MeshPart.Merge([part with { Copies = [transform] }], coarse)));
}
