/*
 * Poses a separate figure before its own camera for the reward popup and the wardrobe. Active
 * switches both on and dresses the figure, and Hide switches both off when a screen closes.
 */
namespace Florvane.Game;

/// <summary>The stage off screen on which the skin screens' live portrait is taken.</summary>
public sealed class PlayerRenderTexture : Component
{
    public static PlayerRenderTexture Instance { get; private set; } = null!;

    public required PlayerSkinController playerSkinController { get; init; }
    public required Camera renderCamera { get; init; }

    PlayerModel Model => playerSkinController.CurrentModel;

    public void Active(PlayerSkin skin)
    {
        renderCamera.Node.Show();
        playerSkinController.Node.Show();
        RenderIdle(skin);
    }

    public void RenderIdle(PlayerSkin skin)
    {
        // The skin goes first, because PlayIdle plays on whichever model is current.
        playerSkinController.SetSkin(skin);
        PlayIdle();
    }

    public void Hide()
    {
        playerSkinController.Node.Hide();
        renderCamera.Node.Hide();
    }

    /// <summary>
    /// Returns to idle by itself when the win clip ends.
    /// </summary>
    public void RunWinAnimation() => Model.AnimationPlayer.Play(Model.win).OnEnd(PlayIdle);

    protected override void OnCreate()
    {
        Instance = this;
        Hide();
        playerSkinController.Node.SetLayerDeep(Layers.UIPLAYER_RENDER_TEXTURE);
    }

    void PlayIdle() => Model.AnimationPlayer.Play(Model.idle);
}
