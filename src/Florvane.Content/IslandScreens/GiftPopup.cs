/*
 * Builds the daily gift popup and the toolbar button that opens it, then returns the DailyReward
 * that runs the popup. The ready line and the waiting clock share one place, as two states of the
 * same spot. The button's badge is driven separately by ReadyMark, which watches DailyReward's
 * static state and so works without the popup.
 */
namespace Florvane.Content;

/// <summary>The daily gift, and the button that calls for it.</summary>
public static class GiftPopup
{
    /// <summary>
    /// Seven amounts, rising from 15 to 75. They go into a field named RewardCoins, yet the popup
    /// shows them with the candy icon.
    /// </summary>
    static readonly int[] Candy = [15, 20, 25, 30, 40, 50, 75];

    public static DailyReward Build(RectNode menu, RectNode popups)
    {
        var button = menu.MenuButton("Gift", Icons.Gift, "gift_button", Palette.Teal).InRightToolbar(0);
        button.With(new ReadyMark(button.Badge().Node));

        var popup = popups.Popup("Daily Gift", "gift_title", 840, 980, Palette.Pink);
        popup.OpenWith(button);
        var window = popup.Showcase(Palette.Purple, 480);
        window.Icon(Icons.Candy, 130).At(-220, 110).Turned(20).Bobs();
        window.Icon(Icons.Candy, 110).At(225, 70).Turned(-60).Bobs(-12);
        window.Icon(Icons.Gift, 290).At(0, 65).Wiggles(8);
        var ready = popup.Label("gift_ready", Lettering.Body, 700, 110).Top(685);
        var waiting = popup.Group("Waiting").Top(685);
        waiting.Label("gift_next", Lettering.Note, 700).At(0, 42);
        var clock = waiting.Counter(Icons.Clock, 350, 72).At(0, -22);

        return popup.Node.Add(new DailyReward
        {
            RewardCoins = Candy,
            rewardAmountText = window.Readout("", Lettering.Huge with { Size = 104 }, 500).WithIcon(Icons.Candy).Bottom(90),
            noti = ready.Node,
            timeGroup = waiting,
            timeText = clock.Text,
            claimButton = popup.MainButton("Claim", "claim", 560).Bottom(135),
            adsButton = popup.VideoButton("Video", "gift_early", 560).Bottom(135),
        });
    }

    /// <summary>Marks the button while a gift is waiting.</summary>
    sealed class ReadyMark(Node badge) : Component
    {
        /// <summary>
        /// Left null until OnEnable reads it, which happens before the first OnFrame.
        /// </summary>
        Game.Timer timer = null!;

        /// <summary>
        /// The timer is read anew on enabling, because claims made while the mark was disabled were
        /// not heard. The subscription must be paired with OnDisable: the event is static and would
        /// otherwise keep calling, and keep alive, a mark that is gone.
        /// </summary>
        protected override void OnEnable()
        {
            ReadTimer();
            DailyReward.OnClaim += ReadTimer;
        }

        protected override void OnDisable() => DailyReward.OnClaim -= ReadTimer;

        /// <summary>
        /// Checked on each frame, so the badge appears when the timer runs out even though no event
        /// announces it.
        /// </summary>
        protected override void OnFrame() => badge.Active = DailyReward.CanClaim || timer.IsFinished();

        void ReadTimer() => timer = DailyReward.GetSaveTimer();
    }
}
