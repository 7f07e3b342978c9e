namespace Florvane.Game;

/// <summary>Where coins were spent.</summary>
public enum DolarOutFrom
{
    out_egg = 1,
    open_trade,
    open_building,
    out_mushroom,
    out_candy,
    out_combo1,
    out_combo2,
}
