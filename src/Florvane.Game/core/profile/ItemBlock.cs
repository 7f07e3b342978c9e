/*
 * Keeps material counts in which numbers[i] belongs to items[i], so both arrays must stay in step.
 * Reads and additions use the first slot of a type, and a type that is not listed counts as 0.
 * Additions go through Purse.Add, which holds them between 0 and int.MaxValue.
 */
namespace Florvane.Game;

/// <summary>A bundle of materials, saved as two parallel arrays.</summary>
public sealed class ItemBlock
{
    public ItemType[] items = [];
    public int[] numbers = [];

    public static ItemBlock CreateDefaultBlock() => Of(0, 0, 0);

    /// <summary>A block in the standard layout.</summary>
    public static ItemBlock Of(int candy, int mushroom, int egg) =>
        new() { items = [ItemType.Candy, ItemType.Mushroom, ItemType.Egg], numbers = [candy, mushroom, egg] };

    public void AddItem(ItemType type, int number)
    {
        // A type without a slot is ignored; no slot is made for it.
        if (Array.IndexOf(items, type) is >= 0 and var index) numbers[index] = Purse.Add(numbers[index], number);
    }

    /// <summary>Takes the whole amount, or nothing when there is less.</summary>
    public bool MinusItem(ItemType type, int number)
    {
        // Subtracting a negative number would raise the count.
        if (number < 0) return false;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] != type || numbers[i] < number) continue;
            numbers[i] -= number;
            return true;
        }
        return false;
    }

    public int GetItemCount(ItemType type) => Array.IndexOf(items, type) is >= 0 and var index ? numbers[index] : 0;

    public bool ExistItemType(ItemType type) => GetItemCount(type) > 0;

    public int Count() => numbers.Aggregate(0, Purse.Add);

    public bool IsEmpty() => Array.TrueForAll(numbers, static number => number <= 0);

    public void Minus(ItemBlock block)
    {
        // Stops at 0: 3 less 5 leaves 0.
        for (int i = 0; i < items.Length; i++) numbers[i] = Math.Max(numbers[i] - block.GetItemCount(items[i]), 0);
    }

    /// <summary>
    /// Copies by position, so it needs three counts in the order Candy, Mushroom, Egg.
    /// </summary>
    public ItemBlock Clone() => Of(numbers[0], numbers[1], numbers[2]);

    public override string ToString() => string.Concat(items.Zip(numbers, (item, number) => $"{item}-{number}").Take(3));
}
