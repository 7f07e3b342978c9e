namespace Florvane.Content;

/// <summary>What every outdoor scene starts with.</summary>
public static class Backdrop
{
    /// <summary>The main camera, which follows the live virtual camera and does not see the portrait stages.</summary>
    public static Camera MainCamera()
    {
        var node = new Node("Main camera") { Tag = Tags.MAIN_CAMERA };
        node.Add(new CameraBrain { BlendTime = 0.8f });
        return node.Add(new Camera { LayerMask = ~(Layers.UIPET_RENDER_TEXTURE_MASK | Layers.UIPLAYER_RENDER_TEXTURE_MASK) });
    }

    /// <summary>Builds the sea and the clouds, and gives the sea.</summary>
    public static Node SeaAndSky()
    {
        Clouds.Build();
        return Sea.Build();
    }
}
