/*
 * Waits before each payment, passes the shares to stepComplete and calls complete last, even for
 * an amount of 0.
 */
namespace Florvane.Game;

/// <summary>Deals an amount out in even steps over a time.</summary>
public sealed class NumberCounter(int amount, float duration, int countNumber)
{
    public static NumberCounter Create(int amount, float duration = 1, int countNumber = 1) => new(amount, duration, countNumber);

    public IEnumerable<Wait> IE_Counter(Action<int>? stepComplete, Action? complete)
    {
        var interval = Wait.Seconds(duration / countNumber);
        int steps = Math.Min(countNumber, amount);
        // 10 in 4 steps pays 2 four times, then the rest of 2 one interval later; 3 in 5 takes
        // three steps of 1.
        var (step, rest) = steps > 0 ? Math.DivRem(amount, steps) : (0, 0);
        for (int i = 0; i < steps; i++)
        {
            yield return interval;
            stepComplete?.Invoke(step);
        }
        if (rest > 0)
        {
            yield return interval;
            stepComplete?.Invoke(rest);
        }
        complete?.Invoke();
    }
}
