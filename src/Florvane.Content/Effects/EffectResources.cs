/*
 * Adds the effects in PooledFx.All to the pool named Fx.
 */
namespace Florvane.Content;

public static class EffectResources
{
    public static void Register() => Pools.Named("Fx").Add([.. PooledFx.All]);
}
