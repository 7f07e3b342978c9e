/*
 * Writes the reward on its label at creation, then empties the fill whenever the player enters and
 * opens the shared popup each time the fill completes.
 */
namespace Florvane.Game;

/// <summary>A chest of coins that opens for a video.</summary>
public sealed class RewardCoinBox : Component
{
    public required InteractArea interactArea { get; init; }
    public required Text infoText { get; init; }

    protected override void OnCreate()
    {
        infoText.Value = $"+{DataManager.Instance.WatchVideoRewardCoinAmount}";
        interactArea.OnPlayerEnter += () => interactArea.ResetFill(0);
        interactArea.OnFillDone += () => GameplayUI.Instance.UIPopupAds.OfferCoins("video_box_dola");
    }
}
