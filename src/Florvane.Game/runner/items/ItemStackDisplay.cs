namespace Florvane.Game;

/// <summary>The HUD's bar of carried materials.</summary>
public sealed class ItemStackDisplay : Component
{
    Dictionary<ItemType, UIItem> uiItemDic =>
        field ??= Node.FindAllInChildren<UIItem>(includeInactive: true).ToDictionary(cell => cell.type);
    Canvas canvas => field ??= Node.Get<Canvas>();

    public void DisplayPlayerItem()
    {
        foreach (var (type, cell) in uiItemDic) cell.Display(Profile.Instance.UserData.CurrentBlock.GetItemCount(type));
    }

    public void RequetScaleAnimation(ItemType type) => uiItemDic.GetValueOrDefault(type)?.ScaleAnimation();

    /// <summary>Redraws every cell and pulses the one that changed.</summary>
    public void Refresh(ItemType changed)
    {
        DisplayPlayerItem();
        RequetScaleAnimation(changed);
    }

    /// <summary>Lifts the bar above the screen that is open.</summary>
    public void ActiveOverlay() => canvas.OverrideSorting = true;

    public void HideOverlay() => canvas.OverrideSorting = false;

    protected override void OnCreate() => HideOverlay();

    protected override void OnStart()
    {
        var itemStack = Player.Instance.itemStack;
        itemStack.OnItemCollect += Refresh;
        itemStack.OnItemSpent += item => Refresh(item.Type);
        DisplayPlayerItem();
    }
}
