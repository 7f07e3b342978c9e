/*
 * Borrows a label from the pool, fills it in, and hands it back when its rise ends.
 */
namespace Florvane.Game;

/// <summary>An amount of a material that floats up and away.</summary>
public sealed class TradeText : Component
{
    const float Rise = 2, Life = 1;

    public required Image icon { get; init; }
    public required Text numberText { get; init; }

    public static void Show(Vector3 position, ItemType type, int number)
    {
        var label = ToviPoolManager.SpawnObject("TradeText").Get<TradeText>();
        // A reused label may still carry its last position, icon and number, so all three are set
        // before it moves.
        label.Node.Position = position;
        label.icon.Sprite = DataManager.Instance.GetItemData(type).Icon;
        label.numberText.Value = $"+{number}";
        label.Node.MoveTo(position + Vector3.Up * Rise, Life).OnComplete(() => ToviPoolManager.DeSpawnObject(label.Node));
    }
}
