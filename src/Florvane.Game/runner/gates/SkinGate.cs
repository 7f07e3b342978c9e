/*
 * On start the pane takes the offered skin from UILevelProgress, or hides itself when there is
 * none. The first touch by the player puts on the skin remembered in newSkin, breaks the pane
 * through EggShatter and fades the text.
 */
namespace Florvane.Game;

/// <summary>A pane on the track that lends the skin on offer for the rest of the run.</summary>
public sealed class SkinGate : Component, ITriggerEnter
{
    const float ShatterForce = 12, TextFade = 0.5f;

    PlayerSkin newSkin;
    bool triggered;

    public required MeshRenderer skinRender { get; init; }
    public required MeshRenderer bgRender { get; init; }
    public required EggShatter shatter { get; init; }
    public required Text trySkinText { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Node.Tag != Tags.PLAYER) return;
        // Set before the claim, so a second contact cannot put the skin on or shatter the pane
        // again.
        triggered = true;
        ClaimSkin();
    }

    protected override void OnStart()
    {
        if (UILevelProgress.CurrentPlayerData is { } offered) LoadSkin(offered);
        else Node.Hide();
    }

    void LoadSkin(PlayerData playerData)
    {
        skinRender.Node.LocalScale = playerData.gateSkinScale;
        skinRender.Material = skinRender.Material with { Texture = playerData.SkinTexture };
        newSkin = playerData.SkinId;
        // The skin counts as shown once the pane loads it, whether or not the player takes it, and
        // the check keeps it from being listed twice.
        if (!Profile.Instance.ShowedSkins.Contains(newSkin)) Profile.Instance.ShowedSkins.Add(newSkin);
    }

    void ClaimSkin()
    {
        skinRender.Node.Hide();
        bgRender.Node.Hide();
        var player = Player.Instance;
        player.SetSkin(newSkin);
        player.ScaleSkin();
        player.AnimationPlayer.Play(player.run);
        player.SkinGateChangeFx();
        SoundManager.Instance.PlayOneShot("skin_wear");
        shatter.Explosion(ShatterForce);
        trySkinText.FadeTo(0, TextFade);
    }
}
