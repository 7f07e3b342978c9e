namespace Florvane.Game;

/// <summary>The arithmetic of every balance and count the player holds: it neither wraps past the largest value nor goes below 0.</summary>
public static class Purse
{
    public static int Add(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);

    /// <summary>Counts one more, and stays at the largest value once it is there; gives the new count.</summary>
    public static int CountUp(ref int count) => count = Add(count, 1);
}
