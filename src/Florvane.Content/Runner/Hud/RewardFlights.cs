/*
 * Joins the finished coin and material counters to the effects that send rewards to them. Both
 * counters must be built first, since the icons that serve as targets are looked up in their
 * nodes. The emitters and the flying icons share one origin and the same targets.
 */
namespace Florvane.Content;

/// <summary>The layer on which rewards fly to their counters.</summary>
public static class RewardFlights
{
    const float Spread = 180;

    static readonly UiTemplate<Image> FlyingIcon = new("Flying Icon", rect => rect.Sized(100, 100).Add(new Image { KeepsAspect = true }));

    public static (UICoinCollect Coins, UIItemCollect Items) Build(RectNode layer, UIGlobalCoin coins, ItemStackDisplay materials)
    {
        var origin = layer.Group("Origin").At(0, -60);
        var purse = IconOf(coins.mText);
        // Inactive cells are included, so that hidden counters are found too. ToDictionary throws
        // if two cells have the same type.
        var cells = materials.Node.FindAllInChildren<UIItem>(includeInactive: true)
            .ToDictionary(cell => cell.type, cell => IconOf(cell.text));
        layer.Add(new RewardAttractor
        {
            collectCoinPoint = origin,
            coinEmitter = UiFx.Reward(origin, Icons.Coin.Texture, purse),
            itemEmitters = cells.ToDictionary(cell => cell.Key, cell => UiFx.Reward(origin, Icons.Of(cell.Key).Texture, cell.Value)),
        });
        return (
            layer.Add(new UICoinCollect { spawnPoint = origin, iconTemplate = FlyingIcon, randomRadius = Spread, targetPoint = purse }),
            layer.Add(new UIItemCollect { spawnPoint = origin, iconTemplate = FlyingIcon, randomRadius = Spread, targetPoints = cells }));
    }

    /// <summary>
    /// Relies on the counter's layout: the icon must be the first child of the node that holds the
    /// text.
    /// </summary>
    static RectNode IconOf(Text counter) => (RectNode)counter.Node.Parent!.Children[0];
}
