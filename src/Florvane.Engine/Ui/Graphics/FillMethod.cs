namespace Florvane.Engine;

/// <summary>How an image that is not full is cut short.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    FromTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
