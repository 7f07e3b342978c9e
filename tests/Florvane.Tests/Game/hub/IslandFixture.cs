using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Florvane.Tests;

/// <summary>A player who has just run to the island. The record of events starts there.</summary>
public abstract class IslandFixture : GameFixture
{
    protected static int[] Carried => Save.CurrentBlock.numbers;

    protected static UserData OnDay(int day, params (string, int)[] pets)
    {
        var save = Saves.OnDay(day, pets.Length > 0 ? pets : [("Dragon", 1)]);
        save.EnemyIndex = 1;
        save.isBuyShopHinted = true;
        save.isChangeShopHinted = true;
        return save;
    }

    /// <summary>Runs the day's track, and then swaps the haul for a known purse.</summary>
    protected void Arrive(UserData save, int coins = 0, ItemBlock? goods = null)
    {
        Start(save);
        Run();
        Game.Until(() => Gameplay.Instance.PetupgradeHouse.interactArea.IsRunning);
        Profile.Instance.CoinAmount = coins;
        Save.CurrentBlock = goods ?? ItemBlock.CreateDefaultBlock();
        Events.Clear();
    }

    /// <summary>Runs the second day's track, with the coin market built, or with everything built.</summary>
    protected void ArriveOnDayTwo(bool everythingBuilt)
    {
        var save = OnDay(2);
        if (everythingBuilt) save.WithEverythingBuilt();
        else save.ReceiveCoinUnlockTraderShop = Saves.PaidInFull;
        Arrive(save);
    }

    /// <summary>All that the shapes cover, each grown by its margin as the ground takes it in.</summary>
    protected static Geometry Grown(IEnumerable<NavShape> shapes) => NavGround.Union(shapes).Value;

    /// <summary>The ground as the outlines alone give it, with no nook left out.</summary>
    protected static Geometry DrawnGround(List<NavShape> shapes) =>
        OverlayNGRobust.Overlay(Grown(shapes.OfType<NavArea>()), Grown(shapes.OfType<NavObstacle>()), SpatialFunction.Difference);
}
