/*
 * Sets its icon once, from its Type. UIBlockDisplay later writes the number if the bundle holds
 * that material.
 */
namespace Florvane.Game;

/// <summary>One material's icon and number in a bundle.</summary>
public sealed class UIBlockItem : Component
{
    public required ItemType Type { get; init; }
    public required Image image { get; init; }
    public required Text numberText { get; init; }

    public void SetNumber(int number) => numberText.Value = $"{number}";

    protected override void OnCreate() => image.Sprite = DataManager.Instance.GetItemData(Type).Icon;
}
