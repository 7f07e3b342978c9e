/*
 * ItemStack.TrySpent asks CanRevieItem first, calls StartSpentItem at the throw and ReceiveItem
 * when the chunk lands.
 */
namespace Florvane.Game;

/// <summary>Something that takes spent materials.</summary>
public interface IItemReceive
{
    Node ReceiveItemPoint { get; }

    void ReceiveItem(ItemType item, int number);
    void StartSpentItem(ItemType item, int number);
    /// <summary>
    /// The payer lowers spentNumber to what it carries, so the number that arrives may be smaller.
    /// </summary>
    bool CanRevieItem(ItemType item, int number, out int spentNumber);
}
