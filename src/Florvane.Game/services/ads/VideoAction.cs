namespace Florvane.Game;

/// <summary>The steps of a rewarded-video offer, as analytics numbers them.</summary>
public enum VideoAction
{
    Popup = 1,
    Click,
    Show,
    Succces,
}
