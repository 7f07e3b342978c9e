/*
 * Names the skins by which models, tiles and ownership are matched.
 */
namespace Florvane.Game;

public enum PlayerSkin
{
    boy,
    girl,
    scout,
    knight,
    wizard,
}
