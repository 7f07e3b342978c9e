/*
 * Tells a normal attack from a special one; a Fighter keeps its choice in AttackType.
 */
namespace Florvane.Game;

public enum AttackType
{
    Normal,
    Special,
}
