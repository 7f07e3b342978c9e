/*
 * Reduces a save to named numbers and compares two such lists, so that a caller who keeps the list
 * from an earlier save can tell whether a later one has lost progress.
 */
namespace Florvane.Playtest;

/// <summary>The numbers of a save that play can only raise, by name.</summary>
static class Achievements
{
    public static IEnumerable<(string Name, int Value)> Of(UserData save)
    {
        yield return ("the day", save.Level);
        yield return ("the ladder", save.EnemyIndex);
        yield return ("the skins", save.collectedSkins.Count);
        yield return ("the merges", save.usedMatchedPets.Count);
        yield return ("the buildings", save.ReceiveCoinUnlockBattleLand
            + save.ReceiveCoinUnlockCatchPetLand + save.ReceiveCoinUnlockPetHouse
            + save.ReceiveCoinUnlockTraderShop + save.ReceiveCoinUnlockChangeShop);
        foreach (var pet in save.collectedPets) yield return (pet.Name, pet.Level);
    }

    /// <summary>What a save lacks of earlier achievements, if anything.</summary>
    public static string? Lost(IEnumerable<(string Name, int Value)> earlier, UserData save)
    {
        // Throws if two entries share a name, so pet names must be unique in a save.
        var now = Of(save).ToDictionary();
        // A name that is gone counts as 0, so a missing pet once at level 3 reads "fell from 3 to
        // 0".
        return earlier.Where(old => now.GetValueOrDefault(old.Name) < old.Value)
            .Select(old => $"{old.Name} fell from {old.Value} to {now.GetValueOrDefault(old.Name)}").FirstOrDefault();
    }
}
