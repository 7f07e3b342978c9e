namespace Florvane.Game;

/// <summary>The three materials that pets are fed.</summary>
public enum ItemType
{
    Candy,
    Mushroom,
    Egg,
}
