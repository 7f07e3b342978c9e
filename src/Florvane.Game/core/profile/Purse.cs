namespace Florvane.Game;

/// <summary>The arithmetic of every balance and count the player holds: it neither wraps past the largest value nor goes below 0.</summary>
public static class Purse
{
    public static int Add(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);
}
