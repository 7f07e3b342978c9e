/*
 * Moves the fog distances of the current atmosphere a step nearer to the goal in fogStart and
 * fogEnd on each late frame, so InGameFog and UpgradeFog need only set that goal. PickPetFog
 * writes the atmosphere as well, which leaves nothing to roll.
 */
namespace Florvane.Game;

/// <summary>Rolls the fog in and out.</summary>
public sealed class FogManager : Component
{
    const float UnitsPerSecond = 100;

    float fogStart, fogEnd;

    public bool EnableFog
    {
        get => Air.FogEnabled;
        set => Air.FogEnabled = value;
    }

    static Atmosphere Air => Atmosphere.Current;

    /// <summary>Closes in at once; the others roll.</summary>
    public void PickPetFog()
    {
        Air.FogStart = fogStart = GameSetting.Instance.PickEggStartFogDistance;
        Air.FogEnd = fogEnd = GameSetting.Instance.PickEggEndFogDistance;
    }

    public void InGameFog() => (fogStart, fogEnd) = (GameSetting.Instance.RunStartFogDistance, GameSetting.Instance.RunEndFogDistance);

    public void UpgradeFog() => (fogStart, fogEnd) = (14, 20);

    protected override void OnCreate() => InGameFog();

    protected override void OnLateFrame()
    {
        // At 100 units a second, a start distance 50 units from its goal arrives in half a second.
        // Start and end move apart from each other, so either may arrive first.
        Air.FogStart = Maths.MoveTowards(Air.FogStart, fogStart, UnitsPerSecond * Time.Delta);
        Air.FogEnd = Maths.MoveTowards(Air.FogEnd, fogEnd, UnitsPerSecond * Time.Delta);
    }
}
