/*
 * Shows a view in which the player's model, in the current skin, and a pet play their running
 * animations; it is hidden from creation until Active is called, and again after DeActive.
 */
namespace Florvane.Game;

/// <summary>The little stage on which the player and a pet run while a level loads.</summary>
public sealed class LoadingRenderTexture : Component
{
    public static LoadingRenderTexture Instance { get; private set; } = null!;

    public required PlayerSkinController playerSkinController { get; init; }
    public required PetModel petModel { get; init; }
    public required Node viewGroup { get; init; }

    public override int Priority => -400;

    public void Active()
    {
        viewGroup.Show();
        // The skin comes first, so that the model read below is the one that belongs to it.
        playerSkinController.SetSkin(Profile.Instance.CurrentSkin);
        var runner = playerSkinController.CurrentModel;
        runner.Node.GetInChildren<AnimationPlayer>().Play(runner.run);
        petModel.PlayAnimation(petModel.Runing);
    }

    public void DeActive() => viewGroup.Hide();

    protected override void OnCreate()
    {
        Instance = this;
        DeActive();
    }
}
