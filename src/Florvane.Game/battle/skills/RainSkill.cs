/*
 * Plays the casting clip, moves the rain over the target and deals the damage as one blow when the
 * rain time is up.
 */
namespace Florvane.Game;

/// <summary>A storm cloud gathers over the target and pours down on it.</summary>
public sealed class RainSkill : Ability
{
    const float CallSeconds = 0.5f, ClearingSeconds = 2.5f;

    public float rainDuration { get; init; } = 2;
    public int xDamage { get; init; } = 5;
    public required ParticleEffect rainFx { get; init; }
    public required AnimationClip castSpellClip { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        fighter.PlayThenIdle(new(castSpellClip));
        yield return Wait.Seconds(CallSeconds);
        // Placed after the casting pause, at the spot where the target stands then.
        rainFx.Node.Position = target.Position;
        rainFx.Play();
        yield return Wait.Seconds(rainDuration);
        target.TakeDamage(fighter.Damage * xDamage, 0);
        // Holds the turn while the storm clears, which makes 5 seconds in all by default.
        yield return Wait.Seconds(ClearingSeconds);
    }
}
