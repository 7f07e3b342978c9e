/*
 * Gives the catch challenge at an index clamped to the table: with three rows, 7 gives the last,
 * and an empty table gives a blank row.
 */
namespace Florvane.Game;

/// <summary>The catch challenges, in rising order.</summary>
public sealed class CatchPetDataManager : ResourceSingleton<CatchPetDataManager>
{
    public List<CatchPetData> pets { get; set; } = [];

    public CatchPetData GetCachPetDataFromIndex(int index) => pets.Count == 0 ? new() : pets[Math.Clamp(index, 0, pets.Count - 1)];
}
