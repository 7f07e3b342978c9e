/*
 * Flips parts of the scene between a marketing look and the usual one. Toggle in the base class
 * keeps the state and calls one of two overrides, which do the hiding or recolouring.
 */
namespace Florvane.Game;

/// <summary>A part of the picture that footage may do without.</summary>
public interface IMakettingSwitch
{
    void OnMarketing();

    void OffMarketing();
}

public abstract class MarketingSwitch : Component, IMakettingSwitch
{
    /// <summary>
    /// Starts false, so the first Toggle calls OnMarketing. Calling OnMarketing or OffMarketing
    /// directly leaves it unchanged.
    /// </summary>
    bool isOn;

    public void Toggle()
    {
        isOn = !isOn;
        if (isOn) OnMarketing();
        else OffMarketing();
    }

    public abstract void OnMarketing();

    public abstract void OffMarketing();
}

public sealed class MKTWaterOnOff : MarketingSwitch
{
    /// <summary>
    /// Looked up on first use and then kept, so the tag is not searched for again once the water is
    /// hidden.
    /// </summary>
    Node water => field ??= Scenes.Tagged(Tags.WATER);

    public override void OnMarketing() => water.Hide();

    public override void OffMarketing() => water.Show();
}

public sealed class MktSkyboxOnOff : MarketingSwitch
{
    public Color skyBgColor { get; set; } = new(1, 0.92f, 0.016f);

    public override void OnMarketing() => Camera.Main!.SolidSky = skyBgColor;

    /// <summary>
    /// Null takes the plain colour away again.
    /// </summary>
    public override void OffMarketing() => Camera.Main!.SolidSky = null;
}
