/*
 * Watches the fighter's isIceFrezze flag each frame and acts when it differs from the look on
 * show. The field held keeps that look: null means thawed, a pet means frozen. AddTo builds the
 * crystals hidden and the burst idle, so that freezing has just to show the one and thawing to
 * play the other.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>Holds a frozen fighter still in a ring of crystals, and shatters them when it thaws.</summary>
sealed class FrozenLook(Fighter fighter) : Component
{
    static readonly EffectTemplate Chill = new(
        "Chill",
        Motes(ParticleArt.Snowflake, 7, 1, 0.34f, Color.White, 0xBDEFFF) with
        {
            Offset = Vector3.Up * 2,
            Lift = (-1.2f, -0.6f),
            Spin = (-90, 90),
        },
        Twinkles(6, 0.9f, 0.4f, Color.White) with { Offset = Vector3.Up * 0.8f });

    static readonly EffectTemplate Shatter = new(
        "Shatter",
        Wave(0xD6F6FF, 4, Facing.Ground),
        Bits(ParticleArt.Shard, 22, 6, 0.5f, 0x7FE3FF, 0xD6F6FF, Color.White) with
        {
            Offset = Vector3.Up * 0.7f,
            Radius = 0.6f,
            Gravity = 14,
        });

    Node crystals = null!;
    ParticleEffect shatter = null!;
    PetModel? held;

    public static Color Coat { get; } = new(0.4f, 0.8f, 1, 0.8f);

    public static void AddTo(Fighter fighter)
    {
        var crystals = new Node("Crystals", fighter.Node) { Active = false };
        crystals.AddModel(IceKit.CrystalRing, Material.Figure);
        Chill.Playing(crystals);
        fighter.Node.Add(new FrozenLook(fighter) { crystals = crystals, shatter = Shatter.Idle(fighter.Node).Sounding("skill_ice") });
    }

    protected override void OnFrame()
    {
        bool looksFrozen = held is not null;
        if (fighter.isIceFrezze == looksFrozen) return;
        if (fighter.isIceFrezze)
        {
            // Remembered so that this same pet is thawed later, even if the fighter has another by
            // then.
            held = fighter.petModel;
            held.Freeze();
            crystals.Show();
            // Follows the pet's size within limits: size 1 gives 1.15, size 0.5 is raised to 0.8
            // and size 1.2 is cut to 1.3.
            crystals.GrowIn(0.35f, Math.Clamp(fighter.Size * 1.15f, 0.8f, 1.3f)).Eased(Ease.OutBack);
        }
        else
        {
            Release();
            shatter.Play();
        }
    }

    /// <summary>
    /// Thaws without the burst, so that no pet stays frozen once this component stops watching.
    /// </summary>
    protected override void OnDisable() => Release();

    void Release()
    {
        held.IfAlive()?.UnFreeze();
        held = null;
        crystals.Hide();
    }
}
