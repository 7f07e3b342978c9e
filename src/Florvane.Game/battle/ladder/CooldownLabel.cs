namespace Florvane.Game;

/// <summary>Shows the duel gate's cooldown as minutes and seconds, rewriting its text once a second.</summary>
sealed class CooldownLabel(Text text)
{
    TimeSpan shown;

    /// <summary>Whether the cooldown is still running.</summary>
    public bool Refresh()
    {
        var left = DuelGate.GetCatchTimeOut();
        if (left > TimeSpan.Zero && left != shown) text.Value = $"{left.Minutes:00}:{left.Seconds:00}";
        shown = left;
        return left > TimeSpan.Zero;
    }
}
