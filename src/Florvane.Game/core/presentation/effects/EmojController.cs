/*
 * Starts one of three particle effects for each call and stops none of the others, so two feelings
 * called in quick succession can overlap.
 */
namespace Florvane.Game;

/// <summary>Shows a figure's feelings, for hooks to call.</summary>
public sealed class EmojController : Component
{
    public required ParticleEffect cryFx { get; init; }
    public required ParticleEffect heartFx { get; init; }
    public required ParticleEffect happyFx { get; init; }

    public void CryEmoj() => cryFx.Play();

    public void HappyEmoj() => happyFx.Play();

    public void HearEmoj() => heartFx.Play();
}
