namespace Florvane.Game;

/// <summary>A bundle of materials with a button that claims it.</summary>
public sealed class ItemPack : Component
{
    public required ItemBlock itemBlock { get; init; }
    public required Button claimButton { get; init; }

    public void Claim()
    {
        foreach (var (type, number) in itemBlock.items.Zip(itemBlock.numbers)) RewardAttractor.Instance.CollectItem(type, number);
    }

    protected override void OnCreate() => claimButton.Clicked += Claim;
}
