/*
 * Collecting a material returns it to the pool, plays its effect and raises the run's counter for
 * its type. Nothing is added to the carried block here.
 */
namespace Florvane.Game;

/// <summary>A material. Touching it only counts it; the run-win screen pays the count out.</summary>
public class Item : ValueItem
{
    const float ImpactDuration = 0.5f, ImpactScatter = 0.5f;

    public required ItemType Type { get; init; }

    public static void MakeFxCollect(ItemType type, Vector3 position)
    {
        SoundManager.Instance.CollectItem();
        ToviPoolManager.SpawnImpactItem(type, ImpactDuration).Position = position + Rng.InsideUnitSphere * ImpactScatter;
    }

    public override string ToString() => $"{Type}";

    protected override void Collect(Player player)
    {
        // Read first, because Collect hands the node back to the pool.
        var position = Node.Position;
        player.itemStack.Collect(this);
        MakeFxCollect(Type, position);
        // A type without a case is still collected, but raises no counter.
        switch (Type)
        {
            case ItemType.Candy: PlayerRun.collectCandy++; break;
            case ItemType.Mushroom: PlayerRun.colletMushroom++; break;
            case ItemType.Egg: PlayerRun.collectEgg++; break;
        }
    }
}
