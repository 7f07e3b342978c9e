namespace Florvane.Content;

/// <summary>Gives an arena its own sky while a battle is fought in it, and moves the sun to the cameras' side.</summary>
sealed class StageLighting(Color zenith, Color horizon) : Component
{
    static readonly Vector3 Sun = Vector3.Normalize(new(0.6f, 0.8f, -0.12f));

    (Color Zenith, Color Horizon, Vector3 Sun)? outside;

    protected override void OnLateFrame()
    {
        // The stage may also be switched on with nobody there.
        if (outside is not null || Gameplay.Instance.CurrentState != GameplayState.Battle) return;
        var air = Atmosphere.Current;
        outside = (air.Zenith, air.Horizon, air.SunDirection);
        air.Zenith = zenith;
        air.Horizon = horizon;
        air.SunDirection = Sun;
    }

    protected override void OnDisable()
    {
        var air = Atmosphere.Current;
        if (outside is { } before) (air.Zenith, air.Horizon, air.SunDirection) = before;
        outside = null;
    }
}
