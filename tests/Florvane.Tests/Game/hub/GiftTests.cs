/*
 * Plays the daily gift and the two shop bundles through the menu's screens and checks what reaches
 * the save. A test launches a prepared save, then moves the calendar with or without a restart,
 * since the gift's wait runs on calendar time.
 */
namespace Florvane.Tests;

public sealed class GiftTests : ScreenFixture
{
    static int Candy => Save.CurrentBlock.GetItemCount(ItemType.Candy);

    [Fact]
    public void The_gift_comes_once_a_day_or_early_for_a_video()
    {
        Launch(Saves.OnDay(3, ("Dragon", 1)));
        Assert.True(Screens.ClaimGift());
        Assert.False(Screens.ClaimGift());
        Assert.Equal(15, Candy);

        // The wait is a full 24 hours: 23 are too few, and the one added below completes them.
        Relaunch(away: TimeSpan.FromHours(23));
        Assert.False(Game.IsShown("Gift/Badge") || Screens.ClaimGift());

        Relaunch(away: TimeSpan.FromHours(1));
        Assert.True(Game.IsShown("Gift/Badge"));
        Assert.True(Screens.ClaimGift());
        Assert.True(Screens.ClaimGift(watchesVideo: true));
        // The first gift pays 15 candy, the second day's 20, and the early one for a video 25, so
        // 60 in all.
        Assert.Equal(15 + 20 + 25, Candy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_that_is_cut_short_is_paid_and_counted_and_the_next_gift_comes(bool quits)
    {
        Launch(Saves.OnDay(3, ("Dragon", 1)));
        Game.Tap("Menu/Gift");
        Game.Tap("Daily Gift/Claim");
        if (quits) Relaunch();
        else Game.Tap("Daily Gift/Close");
        Game.Wait(2);
        Assert.Equal((15, 1), (Candy, DailyReward.Day));

        // The calendar moves while the game runs, so the gift must fall due without a restart.
        Game.Calendar += TimeSpan.FromDays(1);
        Assert.True(Screens.ClaimGift());
    }

    [Fact]
    public void A_clock_set_back_a_day_shows_the_whole_wait_for_the_next_gift()
    {
        Launch(Saves.OnDay(3, ("Dragon", 1)));
        Assert.True(Screens.ClaimGift());

        // The next gift is due 24 hours after the claim, and the clock now stands 24 hours before
        // it, which makes 48.
        Relaunch(away: -TimeSpan.FromDays(1));
        Game.Tap("Menu/Gift");
        Game.Wait(1.5f);
        var gift = Scenes.Find<DailyReward>()!;
        Assert.True(Game.IsShown(gift.timeText));
        Assert.InRange(Countdown.Read(gift.timeText.Value), TimeSpan.FromHours(47.9), TimeSpan.FromHours(48));
    }

    [Theory]
    [InlineData(false, 120, 20, 0)]
    [InlineData(true, 250, 30, 30)]
    public void A_bundle_costs_its_price_and_then_a_video(bool big, int price, int each, int eggs)
    {
        var save = Saves.OnDay(3, ("Dragon", 1));
        save.CoinAmount = price;
        Launch(save);

        Screens.BuyBundle(big);
        // The first purchase empties the purse, so this one, with no video watched, must change
        // nothing.
        Screens.BuyBundle(big);
        Assert.Equal([0, each, each, eggs], Holdings());

        Screens.BuyBundle(big, watchesVideo: true);
        Assert.Equal([0, 2 * each, 2 * each, 2 * eggs], Holdings());
    }

    static int[] Holdings() => [Save.CoinAmount, .. Enum.GetValues<ItemType>().Select(Save.CurrentBlock.GetItemCount)];
}
