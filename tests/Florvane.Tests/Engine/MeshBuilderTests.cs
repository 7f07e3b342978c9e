/*
 * Checks the meshes that MeshBuilder makes by measuring their volume, bounds and outline. Every
 * solid is listed with its volume worked out by formula and goes through the same chain of
 * transforms, so a new shape needs only a new entry.
 */
namespace Florvane.Tests;

public sealed class MeshBuilderTests
{
    static readonly Color Paint = 0x3366CC;

    /// <summary>
    /// The volumes show what the sizes mean: the ellipsoid takes radii, as 4/3 π · 1 · 2 · 3 is 8π,
    /// and the capsule's height of 4 includes its round ends.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(1, 2, 3, Paint), 6),
        ["bevelled box"] = (b => b.Box(1, 2, 3, Paint, bevel: 0.05f), 6),
        ["rounded box"] = (b => b.RoundedBox(1, 2, 3, Paint, 0.1f), 6),
        ["pyramid"] = (b => b.HipRoof(2, 3, 2, Paint), 4),
        ["ellipsoid"] = (b => b.Ellipsoid(1, 2, 3, Paint, 32), 8 * MathF.PI),
        ["cylinder"] = (b => b.Cylinder(1, 2, Paint, 32), 2 * MathF.PI),
        ["cone"] = (b => b.Cone(1, 3, Paint, 32), MathF.PI),
        ["capsule"] = (b => b.Capsule(1, 4, Paint, 32), 10 * MathF.PI / 3),
        ["torus"] = (b => b.Torus(2, 0.5f, Paint, 32, 24), MathF.PI * MathF.PI),
        ["tube"] = (b => b.Tube([default, new(0, 10, 0), new(0, 20, 1)], 0.5f, Paint, sides: 32), 5 * MathF.PI),
        ["clockwise concave slab"] = (b => b.Slab(Outlines.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0), 2, Paint), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_face_outwards_and_keep_within_their_bounds(string name)
    {
        // Scaling doubles the volume and mirroring adds a second half, hence the factor of 4
        // below; turning and moving change nothing.
        var mesh = new MeshBuilder(name).Group(Solids[name].Add).Scaled(2, 1, 1).Turned(20, 50, 0).At(5, 1, 2).Mirrored().Build();
        Assert.False(mesh.IsReady);

        // The signed volume comes out right only if there are no holes and no face is inside out.
        float volume = mesh.Data.Indices.Select(index => mesh.Data.Vertices[index].Position).Chunk(3)
            .Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6);
        // The margin of 4 percent is for round shapes, whose flat sides cut off a little.
        Assert.InRange(volume / (Solids[name].Volume * 4), 0.96f, 1.04f);

        var measured = mesh.Data.Measure();
        // The bounds are known before the data is built, so they may be roomy, but the real
        // vertices must not stretch them.
        Assert.True(Vector3.Distance(mesh.Bounds.Including(measured).Size, mesh.Bounds.Size) < 1e-3f);
    }

    [Fact]
    public void Stamped_details_stay_out_of_the_outline()
    {
        var face = new MeshBuilder("face").Box(1, 1, 1, Color.Red).Unoutlined().Box(1, 1, 1, Paint).Build();
        var data = new MeshBuilder("pair").Add(face).Row(2, 3, 0, 0).Build().Data;

        // Unoutlined marks the red box added before it. The outlined indices of both copies must
        // come first, as only their count is kept.
        Assert.Equal(data.Indices.Length / 2, data.OutlinedIndices);
        Assert.All(data.Indices[..data.OutlinedIndices], index => Assert.Equal(Paint.Packed, data.Vertices[index].Color));
    }
}
