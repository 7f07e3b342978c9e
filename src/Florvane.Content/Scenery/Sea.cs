namespace Florvane.Content;

/// <summary>The endless sea. It is drawn around whichever camera looks at the scene.</summary>
public sealed class Sea : Drawable
{
    public const float Level = -1.2f;

    public static Color Deep { get; } = 0x2DB4F2;
    public static Color Shallow { get; } = 0x6FEBE6;

    static readonly Mesh Surface = new MeshBuilder("sea").Lathe(Outlines.Of(380, Level, 120, Level, 30, Level, 0, Level), Deep, 16).Build();

    public static Node Build(Node? parent = null) => new Node("Sea", parent) { Tag = Tags.WATER }.Add(new Sea()).Node;

    /// <summary>A ring of pale water, just above the sea, that foams at its inner edge. It is for <see cref="Material.Water"/>.</summary>
    public static Mesh Shallows(float radius, float width, int sides)
    {
        float Nearness(Vector3 point) => Maths.InverseLerp(radius + width, radius, point.XZ.Length());
        return new MeshBuilder("shallows")
            .Disc(radius + width, Deep, sides, hole: radius).At(0, Level + 0.03f, 0)
            .Painted(point => Color.Lerp(Deep, Shallow, Nearness(point)))
            .Mapped(point => new(Nearness(point), 0))
            .Build();
    }

    public override void Draw(DrawList list)
    {
        if (list.Camera.Target is null) list.Meshes.Add(
            new(Surface, Material.Water, Matrix4x4.CreateTranslation(list.Camera.Node.Position with { Y = Node.Position.Y })));
    }
}
