/*
 * Holds one material's text and spring; callers push the number in and ask for the pulse
 * separately, as nothing here listens for changes.
 */
namespace Florvane.Game;

/// <summary>One material's counter on the HUD.</summary>
public sealed class UIItem : Component
{
    public required ItemType type { get; init; }
    public required Text text { get; init; }
    public required Tovi.SpringComposite springComposite { get; init; }

    public void Display(int number) => text.Value = $"{number}";

    public void ScaleAnimation() => springComposite.Pulse();
}
