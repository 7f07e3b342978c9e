/*
 * Paints the power ball's icon once, from back to front: a purple disc, a gold star and a streak
 * of shine.
 */
namespace Florvane.Content;

/// <summary>Pictures that only the run needs.</summary>
public static class RunIcons
{
    public static Sprite PowerBall { get; } = Paint.Icon(pen => pen
        .Solid(Figure2D.Circle(50, 50, 41), Palette.Purple)
        .Fill("M50 24L57 42L76 43L61 55L66 74L50 63L34 74L39 55L24 43L43 42Z", Palette.Gold)
        .Shine("M20 40Q24 28 34 22"));
}
