/*
 * Tells the two sides apart, so that shots spare their own.
 */
namespace Florvane.Game;

public enum Team
{
    Player,
    Enemy,
}
