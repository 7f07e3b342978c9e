namespace Florvane.Content;

/// <summary>Gives a track its theme's sky, which clears into the island's over the last stretch.</summary>
public sealed class TrackSky(TrackTheme theme) : Component
{
    const float ClearsFrom = 0.75f, ClearsBy = 0.93f;

    static readonly Atmosphere Island = new();

    protected override void OnLateFrame() => Blend(Maths.SmoothStep(ClearsFrom, ClearsBy, Player.Instance.SplineProjector.Percent));

    protected override void OnDisable() => Blend(1);

    void Blend(float clearness)
    {
        if (theme.Sky is not var (zenith, horizon)) return;
        Atmosphere.Current.Zenith = Color.Lerp(zenith, Island.Zenith, clearness);
        Atmosphere.Current.Horizon = Color.Lerp(horizon, Island.Horizon, clearness);
    }
}
