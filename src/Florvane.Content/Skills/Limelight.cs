/*
 * Brightens a fighter and lays a glow beneath it in proportion to how far the light intensity has
 * fallen below 1. OnLateFrame stores that shortfall, and Draw reads it.
 */
namespace Florvane.Content;

/// <summary>Keeps a fighter bright, in a pool of light, while the stage is dimmed for a special attack.</summary>
sealed class Limelight(Fighter fighter) : Drawable
{
    const float PoolRadius = 2.6f;

    static readonly Color Pool = 0xFFF0C8;

    float dimness;

    public override void Draw(DrawList list)
    {
        if (dimness <= 0) return;
        var center = Node.Position with { Y = 0.05f };
        var light = Pool.WithAlpha(dimness * 0.7f);
        list.Quads.Add(ParticleArt.Glow, center, Vector3.Right * PoolRadius, Vector3.Forward * PoolRadius, light, additive: true);
    }

    protected override void OnLateFrame()
    {
        float now = 1 - Atmosphere.Current.LightIntensity;
        // The frame in which full light returns must still pass, because it sets the tint back to
        // normal. At an intensity of 0.4, red is multiplied by 1.66.
        if (now <= 0 && dimness <= 0) return;
        dimness = now;
        var own = fighter.isPoisoned ? GameSetting.Instance.PoisonedColor : Color.White;
        fighter.SkinnedMeshRenderer.IfAlive()?.Tint = own * new Color(1 + dimness * 1.1f, 1 + dimness, 1 + dimness * 0.6f);
    }
}
