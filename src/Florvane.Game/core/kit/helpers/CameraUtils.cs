/*
 * Measures the box around an object's enabled meshes and sets a camera's distance from it.
 */
namespace Florvane.Game;

public static class CameraUtils
{
    /// <summary>
    /// With no enabled renderer the result is an empty box at the node, which also keeps Aggregate
    /// from throwing on an empty sequence.
    /// </summary>
    public static Bounds GetBoundsWithChildren(Node node) => node.FindAllInChildren<MeshRenderer>()
        .Where(renderer => renderer.Enabled)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(new(node.Position, Vector3.Zero))
        .Aggregate((all, next) => all.Including(next));

    /// <summary>Backs the camera away along the world's z until the whole object fits its view.</summary>
    public static void FocusOn(Camera camera, Node focusedObject, float marginPercentage)
    {
        float radius = GetBoundsWithChildren(focusedObject).Extents.Length();
        // A sphere touches the edges of the view at radius / sin(half the angle): radius 1 at 60
        // degrees gives 2. The margin is a factor, so 1 adds none.
        float distance = radius * marginPercentage / MathF.Sin(camera.FieldOfView * Maths.DegToRad / 2);
        camera.Node.Position = focusedObject.Position - Vector3.Forward * distance;
        // Puts the near plane just in front of that sphere, but never at or behind the camera.
        camera.NearClip = MathF.Max(distance - radius, 0.01f);
    }
}
