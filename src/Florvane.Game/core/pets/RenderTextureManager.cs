/*
 * Keeps a fixed pool of cameras, made at creation beside the objects they can show. Render finds
 * an object by name, takes a free camera, points it at the object and returns that camera's
 * texture. Whether a camera is free is read from its node: hidden means free, shown means lent
 * out. HideAllView therefore returns the whole pool at once.
 */
namespace Florvane.Game;

/// <summary>Lends out cameras that each show one of a set of objects, far from the rest of the scene.</summary>
public sealed class RenderTextureManager : Component
{
    readonly List<ViewCamera> viewCameras = [];

    public Vector3 centerGroupPosition { get; init; } = new(100000, 0, 0);
    public float viewSpacing { get; init; } = 50;
    public int maxRenderNumber { get; init; } = 5;

    /// <summary>Each copy has a texture of its own.</summary>
    public required Template<ViewCamera> viewCamera { get; init; }

    public required IReadOnlyList<Node> viewObjects { get; init; }

    public RenderTexture? Render(string objectName)
    {
        // Looked up before a camera is taken, so an unknown name uses none up. If names repeat,
        // the first object wins.
        if (viewObjects.FirstOrDefault(node => node.Name == objectName) is not { } subject)
        {
            Log.Error($"Render Texture Object not found : {objectName}");
            return null;
        }
        // With the default of 5, a sixth call without HideAllView in between gets null.
        if (viewCameras.Find(view => !view.Node.Active) is not { } camera)
        {
            Log.Error("MAX camera Viewed!!");
            return null;
        }
        camera.Node.Show();
        subject.Show();
        camera.ViewObject(subject);
        return camera.RenderTexture;
    }

    public void HideAllView() => viewCameras.ForEach(view => view.Node.Hide());

    protected override void OnCreate()
    {
        foreach (var subject in viewObjects)
        {
            subject.SetParent(Node);
            subject.Hide();
        }
        // Moved after the objects became children, so that they go along.
        Node.Position = centerGroupPosition;
        for (int i = 0; i < maxRenderNumber; i++)
        {
            viewCameras.Add(viewCamera.Instantiate(Node));
            // Sets the cameras side by side: at a spacing of 50 they stand at 0, 50, 100, 150 and
            // 200 from their starting place.
            viewCameras[i].Node.LocalPosition += Vector3.Right * viewSpacing * i;
        }
        // Marks the new cameras as free; Render would not pick one that is still active.
        HideAllView();
    }
}
