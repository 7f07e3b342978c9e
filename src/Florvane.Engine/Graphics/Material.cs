namespace Florvane.Engine;

/// <summary>How a surface is drawn. Materials are shared and never change; what varies lives on the renderer.</summary>
public sealed record Material
{
    /// <summary>Characters and pickups.</summary>
    public static Material Figure { get; } = new() { OutlineWidth = 0.022f };

    /// <summary>Trees, rocks and buildings.</summary>
    public static Material Scenery { get; } = new();

    /// <summary>Whatever is walked on. It lies at height 0 and takes the shadows.</summary>
    public static Material Ground { get; } = new() { ReceivesShadows = true };

    public static Material Grass { get; } = new() { Shading = Shading.Grass, DoubleSided = true };
    public static Material Water { get; } = new() { Shading = Shading.Water };
    public static Material Glass { get; } = new() { Blend = Blend.Alpha };

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>In world units; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public bool DoubleSided { get; init; }
    public bool ReceivesShadows { get; init; }
    public bool IgnoresFog { get; init; }
}
