using System.Globalization;

namespace Florvane.Game;

/// <summary>A wait as a countdown shows it.</summary>
public static class TimeLeft
{
    /// <summary>Hours, minutes and seconds, two digits each.</summary>
    public const string UnderADay = @"hh\:mm\:ss";

    /// <summary>
    /// A wait of a day or more shows all its hours, such as 24:05:00: a clock that was set back lengthens a wait, and hours that
    /// started again at 00 would promise an end that does not come.
    /// </summary>
    public static string Format(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return left < TimeSpan.FromDays(1)
            ? left.ToString(UnderADay, CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{(long)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
