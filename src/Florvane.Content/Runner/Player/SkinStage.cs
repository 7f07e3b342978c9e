/*
 * Sets up a dressed trainer and a camera that draws it into the shared Portrait texture, 2000
 * units away from the origin and on a layer of its own.
 */
namespace Florvane.Content;

/// <summary>The stage on which the skin screens' live portrait is taken.</summary>
public static class SkinStage
{
    public static RenderTexture Portrait { get; } = new("skin portrait", 600, 700);

    public static PlayerRenderTexture Build()
    {
        var stage = new Node("Skin Stage") { Position = new(0, 0, -2000), Layer = Layers.UIPLAYER_RENDER_TEXTURE };
        var skins = People.BuildSkins(stage);
        // Half a turn faces the camera, and the other 15 degrees give a slightly sideways pose.
        skins.Node.LocalEuler = new(0, 195, 0);
        var camera = stage.Child("Camera", new(0, 1.7f, -5.4f));
        camera.LookAt(stage.Position + Vector3.Up * 1.05f);
        return stage.Add(new PlayerRenderTexture
        {
            playerSkinController = skins,
            renderCamera = camera.Add(new Camera { Target = Portrait, FieldOfView = 28, LayerMask = 1 << stage.Layer }),
        });
    }
}
