/*
 * Presents one video offer when the player steps in and starts that same offer's video when the
 * area has filled. The reward is passed as a callback, which sends the items out from
 * emitItemPoint.
 */
namespace Florvane.Game;

/// <summary>A crate of all three materials that opens for a video.</summary>
public sealed class RewardItemBox : Component
{
    const string video_box_material = "video_box_material";

    readonly VideoOffer offer = new("ketsat_item", video_box_material);

    public required Text[] numberTexts { get; init; }
    public required InteractArea interactArea { get; init; }
    public required Node emitItemPoint { get; init; }

    protected override void OnCreate()
    {
        foreach (var text in numberTexts) text.Value = $"+{DataManager.Instance.WatchVideoRewardItemAmountForx3}";
        interactArea.OnPlayerEnter += () =>
        {
            // Each visit fills from zero, so progress from an earlier one does not count.
            interactArea.ResetFill(0);
            offer.Present();
        };
        interactArea.OnFillDone += () => offer.Watch(() => RewardAttractor.Instance.CollectItemRewardBox(emitItemPoint));
    }
}
