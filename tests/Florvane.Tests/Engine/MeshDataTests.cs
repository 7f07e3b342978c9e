/*
 * Checks the limits of the compact vertex and index formats: how exact a packed normal is, and
 * which indices are accepted.
 */
namespace Florvane.Tests;

public sealed class MeshDataTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0.6f, -0.8f, 0)]
    [InlineData(0.267f, 0.535f, -0.802f)]
    [InlineData(3, 4, 12)]
    public void A_packed_normal_keeps_its_direction_to_a_hair(float x, float y, float z)
    {
        var given = new Vector3(x, y, z);
        var kept = new MeshVertex(default, given, Color.White).Normal;
        // The given vector need not have length 1, so (3, 4, 12) is compared as itself divided by
        // 13.
        Assert.True(Vector3.Distance(kept, Vector3.Normalize(given)) < 0.003f, $"{given} came back as {kept}");
    }

    [Fact]
    public void A_vertex_with_no_normal_keeps_none()
    {
        // Zero has no direction and can't be normalized, so it must come back exactly and not as
        // some unit vector.
        var vertex = new MeshVertex(default, Vector3.One, Color.White) { Normal = Vector3.Zero };
        Assert.Equal(Vector3.Zero, vertex.Normal);
    }

    [Fact]
    public void Indices_are_kept_to_the_last_vertex_that_16_bits_can_name_and_no_further()
    {
        var vertices = new MeshVertex[MeshData.MostVertices];
        int last = vertices.Length - 1;
        // The highest index must read back as a positive number, which a signed 16-bit reading
        // would spoil.
        Assert.Equal(last, new MeshData(vertices, [0, last / 2, last]).Indices[2]);

        Assert.Throws<ArgumentException>(() => new MeshData(new MeshVertex[MeshData.MostVertices + 1], [0, 1, 2]));
        // A negative index must be refused and not wrap round to a large one.
        Assert.Throws<OverflowException>(() => new MeshData(new MeshVertex[3], [0, 1, -1]));
    }
}
