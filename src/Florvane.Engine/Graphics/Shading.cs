namespace Florvane.Engine;

public enum Shading
{
    Toon,
    Unlit,

    /// <summary>Ripples and glints. A vertex's <see cref="MeshVertex.Uv"/> x is its nearness to a shore, where the water foams.</summary>
    Water,

    /// <summary>Sways in the wind and bends away from <see cref="Atmosphere.GrassBendPoint"/>.</summary>
    Grass,
}
