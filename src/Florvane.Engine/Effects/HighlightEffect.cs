namespace Florvane.Engine;

/// <summary>Outlines or flashes every mesh at and below its node.</summary>
public sealed class HighlightEffect : Component
{
    readonly Dictionary<MeshRenderer, Material> plainMaterials = [];
    Tween? flash;

    public Color OutlineColor { get; init; } = 0xFFE14A;
    public float OutlineWidth { get; init; } = 0.06f;

    /// <summary>How bright a flash starts.</summary>
    public float HitIntensity { get; set; } = 1;

    public bool Highlighted
    {
        get;
        set
        {
            field = value;
            foreach (var (renderer, material) in plainMaterials) (renderer.Material, renderer.OutlineColor) = (material, null);
            plainMaterials.Clear();
            if (value) Renderers.ForEach(Outline);
        }
    }

    List<MeshRenderer> Renderers => Node.FindAllInChildren<MeshRenderer>(includeInactive: true);

    public void HitFlash(Color color, float duration)
    {
        var renderers = Renderers;
        flash?.Kill();
        flash = Tweens.Value(Color.Lerp(Color.Black, color, HitIntensity), Color.Black, duration, glow =>
        {
            foreach (var renderer in renderers) renderer.Emission = glow;
        }).Eased(Ease.InQuad).OwnedBy(this);
    }

    void Outline(MeshRenderer renderer)
    {
        if (renderer.Material.Blend != Blend.Opaque) return;
        plainMaterials[renderer] = renderer.Material;
        (renderer.Material, renderer.OutlineColor) = (renderer.Material with { OutlineWidth = OutlineWidth }, OutlineColor);
    }
}
