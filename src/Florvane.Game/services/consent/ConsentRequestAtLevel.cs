namespace Florvane.Game;

/// <summary>The levels at which a player who declined is asked again.</summary>
public sealed class ConsentRequestAtLevel
{
    public List<int>? levels { get; init; } = [];

    public bool isConstainLevel(int level) => levels?.Contains(level) == true;
}
