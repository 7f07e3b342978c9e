/*
 * Pays for the island's building sites with coins and checks the sums on both sides. The walker
 * stands on a site's pad, coins fly from the purse, and the site counts them as they land. A
 * finished site swaps its preview for its model, and a bridge opens the way to further ground.
 */
namespace Florvane.Tests;

public sealed class SiteTests : IslandFixture
{
    static CoinUnlockBuilding Market => IslandWalker.Site(BuildingType.ShopTrader);

    [Fact]
    public void The_five_sites_take_their_prices_and_the_bridges_open_the_outer_islands()
    {
        Arrive(OnDay(3), coins: 5003);
        Vector3[] beyond = [IslandPlan.Ladder + Vector3.Back * 3, IslandPlan.Portal];
        // Neither place can be reached yet, which gives the walk at the end its meaning.
        Assert.DoesNotContain(beyond, IslandWalker.CanReach);

        foreach (var type in Enum.GetValues<BuildingType>())
        {
            Assert.True(Walker.Pay(type));
            Game.Wait(0.5f);
            // A new building must not leave the player on a neighbour's pad, which would start a
            // trade or a payment that nobody asked for.
            Assert.False(Player.IsInteractArea, $"The {type} site left the player on another station's pad.");
        }

        var sites = Scenes.FindAll<CoinUnlockBuilding>();
        Assert.All(sites, site => Assert.True(site.RecieveCoin == site.RequestCoin && site.model.Active && !site.previewModel.Node.Active));
        Assert.Equal(5003 - sites.Sum(site => site.RequestCoin), Save.CoinAmount);
        Assert.Equal(["Open_trade_building", "Open_shop_building"], Events.Where(name => name.StartsWith("Open_")));
        foreach (var place in beyond) Walker.WalkTo(place);
    }

    [Fact]
    public void A_site_counts_odd_coins_exactly_and_offers_a_video_when_they_run_out()
    {
        Arrive(OnDay(3), coins: 13);

        Assert.False(Walker.Pay(BuildingType.ShopTrader));
        Assert.Equal((13, 0), (Market.RecieveCoin, Save.CoinAmount));

        Walker.StandOn(Market.buildingUnlockModel.interactArea);
        Assert.True(Walker.AnswerOffer(watch: true));
        Walker.Await(() => Hud.UIPopupAds.Node.Active);
        Assert.True(Walker.AnswerOffer(watch: true));
        Walker.Await(() => Market.model.Active);
        // The 213 are the 13 coins at the start and 200 from the two videos, and what the site did
        // not need stays in the purse.
        Assert.Equal((Market.RequestCoin, 213 - Market.RequestCoin), (Market.RecieveCoin, Save.CoinAmount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_in_the_air_are_not_lost(bool quits)
    {
        Arrive(OnDay(3), coins: 100);
        Walker.StandOn(Market.buildingUnlockModel.interactArea);
        Game.Until(() => Save.CoinAmount <= 70);
        // At least 30 coins have left the purse and some have not landed, so the two counts fall
        // short of 100.
        Assert.True(Market.RecieveCoin + Save.CoinAmount < 100);

        if (quits) Restart();
        else Walker.LeaveDay();

        // There is no wait before this, so coins in flight must be settled by the quit or the
        // day's end itself.
        Assert.Equal(100, Market.RecieveCoin + Save.CoinAmount);
    }
}
