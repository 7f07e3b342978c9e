/*
 * Spawns the floating number that belongs to the item type, or the dollar one, at this node; a
 * type without an entry shows nothing.
 */
namespace Florvane.Game;

/// <summary>Floats a gained number over the trainer's head.</summary>
public sealed class CollectMaterialPop : Component
{
    public required IReadOnlyDictionary<ItemType, FloatingNumber> materialTexts { get; init; }
    public required FloatingNumber dollarText { get; init; }

    public void ShowCollectMaterial(int number, ItemType type) => materialTexts.GetValueOrDefault(type)?.Spawn(Node.Position, number);

    public void ShowCollectDollar(int number) => dollarText.Spawn(Node.Position, number);
}
