namespace Florvane.Content;

/// <summary>The three slots in which the menus show live pets.</summary>
public static class PetPortraits
{
    /// <summary>Where a slot's camera stands and what it takes in. The pets' portrait poses are fitted to these.</summary>
    public const float EyeLevel = 1.1f, Distance = 5, FieldOfView = 30;

    const int Pixels = 512;
    const float SlotSpacing = 20;

    /// <summary>The picture of each slot.</summary>
    public static IReadOnlyList<RenderTexture> Slots { get; } =
        [.. Enumerable.Range(0, 3).Select(slot => new RenderTexture($"pet portrait {slot}", Pixels, Pixels))];

    public static PetRenderTextureManager Build()
    {
        var studio = new Node("Pet portraits");
        return studio.Add(new PetRenderTextureManager { renderCameras = [.. Slots.Select(SlotCamera)] });

        Camera SlotCamera(RenderTexture picture, int slot) => studio.Child($"Slot {slot}", new(slot * SlotSpacing, EyeLevel, -Distance))
            .Add(new Camera { Target = picture, FieldOfView = FieldOfView, FarClip = 12, LayerMask = Layers.UIPET_RENDER_TEXTURE_MASK });
    }
}
