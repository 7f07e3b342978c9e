/*
 * Switches one tab's sprites and panel together; TabSelect subscribes to the button and decides
 * which tab is selected.
 */
namespace Florvane.Game;

/// <summary>One tab of a <see cref="TabSelect"/>, with the panel that it opens.</summary>
public sealed class Tab : Component
{
    public required Button button { get; init; }
    public required Image stateImage { get; init; }
    public required Image bgImage { get; init; }
    public required Node panel { get; init; }
    public required Sprite on { get; init; }
    public required Sprite off { get; init; }
    public required Sprite onbg { get; init; }
    public required Sprite offbg { get; init; }

    public void Select(bool selected)
    {
        stateImage.Sprite = selected ? on : off;
        bgImage.Sprite = selected ? onbg : offbg;
        // Deselecting closes the panel, so a row must call this on its other tabs too.
        panel.Active = selected;
    }
}
