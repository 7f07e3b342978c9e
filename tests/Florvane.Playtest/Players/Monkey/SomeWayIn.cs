/*
 * Draws one day between 3 and 39 and scales the rest of the save by it: the later the day, the
 * more pets are owned and the higher the enemy index may be.
 */
namespace Florvane.Playtest;

/// <summary>Makes up the save of a player who is days or weeks into the game.</summary>
static class SomeWayIn
{
    static readonly string[] Pets =
        ["Bizun", "Dragon", "Owl", "Worm", "Hopsy", "Shellby", "Cindle", "Brrim", "Anita", "Jestra", "Mirrix", "Umbrak"];

    public static UserData Save(Random random)
    {
        int day = random.Next(3, 40);
        // The pet at index 0 is always owned; each other has a chance of day in 40, so one in four
        // on day 10. The query is lazy and draws anew whenever it is walked, so walk it only once.
        var owned = Pets.Where((_, index) => index == 0 || random.Next(40) < day);
        var save = Saves.OnDay(day, [.. owned.Select(pet => (pet, Math.Min(random.Next(1, 26), PetData.MaxLevel)))]);
        save.EnemyIndex = random.Next(1, day);
        // One save in three has no coins, as the first factor is then 0; the most is 2 * 1499 =
        // 2998.
        save.CoinAmount = random.Next(3) * random.Next(1500);
        save.IsTutorialBattleComplete = true;
        save.CurrentBlock = ItemBlock.Of(random.Next(400), random.Next(400), random.Next(400));
        save.ReceiveCoinUnlockTraderShop = Paid();
        save.ReceiveCoinUnlockChangeShop = Paid();
        save.ReceiveCoinUnlockPetHouse = Paid();
        save.ReceiveCoinUnlockBattleLand = Paid();
        save.ReceiveCoinUnlockCatchPetLand = Paid();
        return save;

        int Paid() => random.Next(3) == 0 ? random.Next(200) : Saves.PaidInFull;
    }
}
