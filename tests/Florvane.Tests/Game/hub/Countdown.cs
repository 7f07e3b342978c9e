using System.Text.RegularExpressions;

namespace Florvane.Tests;

/// <summary>Reads a countdown as the player does: hours, however many, then minutes and seconds of two digits each.</summary>
static partial class Countdown
{
    public static TimeSpan Read(string shown)
    {
        var parts = Shape().Match(shown);
        Assert.True(parts.Success, $"\"{shown}\" is no countdown.");
        int Part(int index) => int.Parse(parts.Groups[index].Value);
        return new TimeSpan(Part(1), Part(2), Part(3));
    }

    [GeneratedRegex("^([0-9]{2,}):([0-5][0-9]):([0-5][0-9])$")]
    private static partial Regex Shape();
}
