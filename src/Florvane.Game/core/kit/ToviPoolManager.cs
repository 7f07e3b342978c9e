namespace Florvane.Game;

/// <summary>The game's two pools: effects, which go back by themselves, and objects.</summary>
public static class ToviPoolManager
{
    public const string Fx_RunBulletImpact = "Fx_RunBulletImpact";
    public const string Fx_ItemCollect = "FX_ItemCollect";
    public const string Object_RunBullet = "RunBullet";
    public const string FX_BulletImpact = "Fx_BulletImpact";
    public const string FX_FighterHit = "FX_FighterHit";

    static Pool Fx => Pools.Named("Fx");
    static Pool Objects => Pools.Named("Objects");

    /// <summary>Spawns an effect that returns to its pool after a time that ignores the time scale.</summary>
    public static Node SpawnFx(string fxName, float autoDeactiveTime)
    {
        var effect = Fx.Spawn(fxName);
        Fx.Return(effect, autoDeactiveTime);
        return effect;
    }

    public static Node SpawnImpactItem(ItemType type, float autoDeactiveTime) => SpawnFx(
        type switch { ItemType.Candy => "FX_ImpactCandy", ItemType.Mushroom => "FX_ImpactMushroom", _ => "FX_ImpactEgg" },
        autoDeactiveTime);

    public static Node SpawnImpactCoin(float autoDeactiveTime) => SpawnFx("FX_ImpactCoin", autoDeactiveTime);

    public static Node SpawnObject(string objectName) => Objects.Spawn(objectName);

    public static void DeSpawnObject(Node node) => Objects.Return(node);

    public static void DeSpawnObject(Node node, float delay) => Objects.Return(node, delay);
}
