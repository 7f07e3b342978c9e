namespace Florvane;

/// <summary>The switches of the mesh shaders. Each combination is compiled apart, so that no pixel pays for what it does not use.</summary>
[Flags]
enum MeshStyle
{
    None = 0,

    Toon = 1 << 0,
    Unlit = 1 << 1,
    Water = 1 << 2,
    Grass = 1 << 3,
    Outline = 1 << 4,
    Shadow = 1 << 5,

    Skinned = 1 << 6,
    Textured = 1 << 7,
    Ground = 1 << 8,
    TwoSided = 1 << 9,
    Fogless = 1 << 10,
    Blended = 1 << 11,
}
