/*
 * Values follow the order of declaration, so inserting a member renumbers those after it.
 */
namespace Florvane.Game;

/// <summary>A pet's element.</summary>
public enum SkillType
{
    Arcane,
    Earth,
    Fire,
    Frost,
    Life,
    Light,
    Lighting,
    Shadow,
    Storm,
    Water,
    Leaf,
}
