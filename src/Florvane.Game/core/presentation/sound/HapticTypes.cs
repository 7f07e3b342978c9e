/*
 * Kinds of vibration, which VibrationManager passes on as numbers, so their order matters.
 */
namespace Florvane.Game;

public enum HapticTypes
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
