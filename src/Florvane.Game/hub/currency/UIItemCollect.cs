namespace Florvane.Game;

/// <summary>Grants a material as icons that are each credited on arrival.</summary>
public sealed class UIItemCollect : IconFlyIn
{
    public required IReadOnlyDictionary<ItemType, RectNode> targetPoints { get; init; }

    /// <summary>Each icon carries <paramref name="itemValue"/>; what is left over is added after the last.</summary>
    public void Collect(ItemType type, int amount, int itemValue, Action? onComplete)
    {
        if (!targetPoints.TryGetValue(type, out var target)) throw new KeyNotFoundException("Target point not found");
        var (count, rest) = itemValue == 0 ? (0, amount) : Math.DivRem(amount, itemValue);
        StartRoutine(Fly(DataManager.Instance.GetItemData(type).Icon, count, target, shrinkDelay: 0.3f, () => Add(itemValue), () =>
        {
            Add(rest);
            onComplete?.Invoke();
        }));

        void Add(int number) => GameplayUI.Instance.AddItem(type, number);
    }
}
