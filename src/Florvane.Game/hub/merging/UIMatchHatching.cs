/*
 * Shows the remaining time and the fill of the running hatch, and moves the popup on once the egg
 * is ready. The text follows the manager's tick event, while the fill and the finished state are
 * polled in each frame.
 */
namespace Florvane.Game;

/// <summary>The wait for the egg, which a video cuts short.</summary>
public sealed class UIMatchHatching : UIMatchState
{
    const string ads_event = "ads_skip_time";

    readonly VideoOffer skip = new(ads_event, ads_event);
    /// <summary>
    /// True while the opening clip plays. It holds back the change to the Complete panel, so an egg
    /// that is already done does not cut the clip off.
    /// </summary>
    bool fadingin;

    public required Image fillTimeImage { get; init; }
    public required Text remainingTimeText { get; init; }
    public required Button skipTimeButton { get; init; }
    public required AnimatedPicture clipPlayer { get; init; }
    public string fadeinClip { get; set; } = "fadein";

    public override HatchState HatchState => HatchState.Hatching;

    protected override void OnCreate() => skipTimeButton.Clicked += OnSkipTimeButtonClick;

    protected override void OnEnable()
    {
        HatchManager.Instance.onHatchingTick += OnHatchingTimeTick;
        // Fills in the text at once, which would otherwise stay stale until the next tick.
        OnHatchingTimeTick(HatchManager.Instance.TimeInfo);
        StartRoutine(FadeIn());
    }

    /// <summary>
    /// Goes through Existing, so that nothing is unsubscribed when there is no manager left.
    /// </summary>
    protected override void OnDisable() => HatchManager.Existing?.onHatchingTick -= OnHatchingTimeTick;

    protected override void OnFrame()
    {
        fillTimeImage.FillAmount = HatchManager.Instance.GetHatchPercent();
        if (!fadingin && HatchManager.Instance.HatchState == HatchState.Complete) UiMathPet.ChangeState(HatchState.Complete);
    }

    void OnSkipTimeButtonClick() => skip.Watch(HatchManager.Instance.SkipTimeComplete);

    void OnHatchingTimeTick(string info) => remainingTimeText.Value = info;

    IEnumerable<Wait> FadeIn()
    {
        fadingin = true;
        UiMathPet.SetBackButtonActive(false, hasAnimation: false);
        yield return clipPlayer.Play(fadeinClip);
        fadingin = false;
        UiMathPet.SetBackButtonActive(true, hasAnimation: true);
    }
}
