namespace Florvane.Game;

/// <summary>Shows a bundle of materials in the cells below it.</summary>
public sealed class UIBlockDisplay : Component
{
    List<UIBlockItem> uiBlockItems => field ??= Node.FindAllInChildren<UIBlockItem>(includeInactive: true);

    public void Display(ItemBlock block)
    {
        foreach (var cell in uiBlockItems)
            if (block.items.Contains(cell.Type)) cell.SetNumber(block.GetItemCount(cell.Type));
    }
}
