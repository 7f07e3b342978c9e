/*
 * Builds the skin display that the reward and wardrobe screens share, and keeps the two parts they
 * need afterwards. The screens animate the portrait themselves and connect Name to their preview
 * event, which is how the label follows the skin.
 */
namespace Florvane.Content;

/// <summary>A skin's live portrait on a pedestal, with its name beneath.</summary>
public sealed record SkinShowcase(RectNode Portrait, Text Label)
{
    public static SkinShowcase Build(RectNode parent, float top)
    {
        var group = parent.Group("Showcase").Top(top);
        group.Rays(1100);
        // Two ellipses make the pedestal. The dark one is larger and sits 10 lower, so it shows
        // past the light one by about 3 at the top and 23 at the bottom, which reads as thickness.
        // The light one has to come second to lie over it.
        group.Picture(Surfaces.Circle, 520, 150).At(0, -345).Tinted(Palette.Ink);
        group.Picture(Surfaces.Circle, 500, 124).At(0, -335).Tinted(Palette.Paper);
        return new(group.View(SkinStage.Portrait, 750, 875).Rect, group.Label("", Lettering.Title with { Size = 68 }, 800).At(0, -460));
    }

    /// <summary>
    /// Sets a translation term and not the text itself, so CallName has to be a key that the
    /// translations know.
    /// </summary>
    public void Name(PlayerData skin) => Label.Translation.Term = skin.CallName;
}
