/*
 * Checks that a mesh is built lazily from its recipe, and that forgetting it also drops its coarse
 * version. Each recipe counts its own runs, which tells a rebuilt mesh from a kept one.
 */
namespace Florvane.Tests;

public sealed class AssetTests
{
    [Fact]
    public void A_forgotten_mesh_and_its_coarse_version_are_made_again_from_their_recipes()
    {
        int fineMade = 0, coarseMade = 0;
        var mesh = new Mesh("shape", default, () => Triangle(ref fineMade))
        {
            Coarse = new("shape (coarse)", default, () => Triangle(ref coarseMade)),
        };

        // Nothing has been built yet, so this must not run either recipe.
        mesh.Forget();
        Assert.Equal((0, 0), (fineMade, coarseMade));

        var (fine, coarse) = (mesh.Data, mesh.Coarse!.Data);
        mesh.Forget();
        Assert.False(mesh.IsReady || mesh.Coarse.IsReady);

        Assert.NotSame(fine, mesh.Data);
        Assert.Equal(fine.Vertices, mesh.Data.Vertices);
        Assert.NotSame(coarse, mesh.Coarse.Data);
        // Two runs each: one for the first read and one after the second Forget.
        Assert.Equal((2, 2), (fineMade, coarseMade));
    }

    static MeshData Triangle(ref int made)
    {
        made++;
        MeshVertex Corner(Vector3 position) => new(position, Vector3.Up, Color.White);
        return new([Corner(Vector3.Zero), Corner(Vector3.Right), Corner(Vector3.Forward)], [0, 1, 2]);
    }
}
