/*
 * Connects the buttons to the scene's RenderTextureManager, which must exist when OnStart runs.
 */
namespace Florvane.Game;

/// <summary>Shows the view of whichever object is named in its field.</summary>
public sealed class TestRenderTextureViewCanvas : Component
{
    public required InputField inputField { get; init; }
    public required RawImage rawImage { get; init; }
    public required Button loadButton { get; init; }
    public required Button clearAllButton { get; init; }

    protected override void OnStart()
    {
        var manager = Scenes.Find<RenderTextureManager>()!;
        // If the manager gives no texture for the name, the picture keeps the one it has.
        loadButton.Clicked += () => rawImage.Texture = manager.Render(inputField.Value) ?? rawImage.Texture;
        clearAllButton.Clicked += manager.HideAllView;
    }
}
