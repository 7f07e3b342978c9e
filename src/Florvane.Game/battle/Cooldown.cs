namespace Florvane.Game;

/// <summary>The rest that follows a battle, and the text that shows it as minutes and seconds.</summary>
sealed class Cooldown(Text text)
{
    TimeSpan shown;

    /// <summary>What is left of a rest that began at a saved second.</summary>
    public static TimeSpan Since(ref long start)
    {
        long now = ToviUtils.GetNowTimeSecond();

        // A clock that was set back starts the rest again, and does not hold it until the clock has caught up.
        start = Math.Min(start, now);
        return TimeSpan.FromSeconds(Math.Max(start + GameSetting.Instance.BlockCatchPetTime - now, 0));
    }

    /// <summary>Rewrites the text when the time has changed, and tells whether any is left.</summary>
    public bool Show(TimeSpan left)
    {
        if (left > TimeSpan.Zero && left != shown) text.Value = $"{left.Minutes:00}:{left.Seconds:00}";
        shown = left;
        return left > TimeSpan.Zero;
    }
}
