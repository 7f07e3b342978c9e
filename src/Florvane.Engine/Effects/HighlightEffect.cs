/*
 * Widens and colours mesh outlines, or fades a glow out over the same meshes. Setting Highlighted
 * swaps in widened copies of the materials and remembers the plain ones in plainMaterials, so that
 * the next assignment can put them back. HitFlash works apart from that, through Emission alone.
 */
namespace Florvane.Engine;

/// <summary>Outlines or flashes every mesh at and below its node.</summary>
public sealed class HighlightEffect : Component
{
    /// <summary>Short of full, so that a face can still be made out in a white flash.</summary>
    const float FlashStrength = 0.7f;

    readonly Dictionary<MeshRenderer, Material> plainMaterials = [];
    Tween? flash;

    public Color OutlineColor { get; set; } = 0xFFE14A;
    public float OutlineWidth { get; init; } = 0.06f;

    public bool Highlighted
    {
        get;
        set
        {
            field = value;
            // Restoring comes first even when the value is true, or a widened material would be
            // recorded as the plain one.
            foreach (var (renderer, material) in plainMaterials)
            {
                renderer.Material = material;
                renderer.OutlineColor = null;
            }
            plainMaterials.Clear();
            if (value) Renderers.ForEach(Widen);
        }
    }

    List<MeshRenderer> Renderers => Node.FindAllInChildren<MeshRenderer>(includeInactive: true);

    public void HitFlash(Color color, float duration)
    {
        var renderers = Renderers;
        // Two running tweens would write the same Emission.
        flash?.Kill();
        flash = Tweens.Value(Color.Lerp(Color.Black, color, FlashStrength), Color.Black, duration, glow =>
        {
            foreach (var renderer in renderers) renderer.Emission = glow;
        }).Eased(Ease.OutQuad).OwnedBy(this);
    }

    void Widen(MeshRenderer renderer)
    {
        // A skipped renderer is not recorded, so the restore leaves it alone.
        if (renderer.Material.Blend != Blend.Opaque) return;
        plainMaterials[renderer] = renderer.Material;
        renderer.Material = renderer.Material with { OutlineWidth = OutlineWidth };
        renderer.OutlineColor = OutlineColor;
    }
}
