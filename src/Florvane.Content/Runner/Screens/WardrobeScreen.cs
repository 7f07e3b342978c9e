/*
 * Lays out the wardrobe and defines the tile from which its rack is filled. Build creates no
 * tiles: it passes the template and an empty row to UISkinSelect, which has what it needs to make
 * one tile per skin. A preview then flows from the component's OnPreview event to the showcase's
 * name label, while the spring on the portrait lets the component make the skin bounce.
 */
namespace Florvane.Content;

/// <summary>The skins: a live portrait over a rack of tiles.</summary>
public static class WardrobeScreen
{
    /// <summary>
    /// Five tiles with the row's gaps of 14 take 5 * 180 + 4 * 14 = 956 of the panel's 1040; a
    /// sixth would need 1150.
    /// </summary>
    const float TileWidth = 180, TileHeight = 220;

    /// <summary>
    /// Describes how to build one tile; the pictures are null here because they differ for each
    /// skin and are set through the ButtonSkin fields.
    /// </summary>
    static readonly UiTemplate<ButtonSkin> Tile = new("Skin", rect =>
    {
        var button = rect.Sized(TileWidth, TileHeight).Add(new Button());
        button.Tile(Palette.Sky, 0, 0).Stretched();
        // Everything for the locked look hangs under this one node, so a single switch shows or
        // hides it. Within it the order counts: the picture first, the shade over it, and the
        // padlock last so that it stays bright. The picture has the same size and place as the
        // open one below, so unlocking does not make it jump.
        var locked = button.Layer("Locked");
        var veiled = locked.Icon(null, 156).At(0, 8);
        locked.Picture(Surfaces.Rounded).Stretched(8, 8, 8, 20).Tinted(Palette.Night.WithAlpha(0.4f));
        locked.Icon(Icons.Lock, 72).BottomRight(44, 52);
        // The frame is created last, and its negative inset makes it stand out 14 beyond the tile
        // on each side.
        return rect.Add(new ButtonSkin
        {
            lockGo = locked,
            lockImage = veiled,
            avatarImage = button.Icon(null, 156).At(0, 8),
            selectImage = button.Picture(Surfaces.Frame).Stretched(-14).Tinted(Palette.Gold),
        });
    });

    public static UISkinSelect Build(RectNode parent)
    {
        var root = parent.FullScreen("Wardrobe");
        root.Backdrop(Palette.Purple);
        root.Ribbon("wardrobe_title", 700, Palette.Pink).Top(200).PopsIn();
        var stage = SkinShowcase.Build(root, top: 700);

        // The spring goes on the portrait node only, so a bounce leaves the pedestal and the name
        // at rest.
        var screen = root.Add(new UISkinSelect
        {
            buttonSkinPrefab = Tile,
            holder = root.Panel(1040, 320).Bottom(540).Row(spacing: 14).At(0, 6),
            unlockButton = root.VideoButton("Unlock", "unlock_skin", 560).Bottom(260).PopsIn(),
            backButton = root.BackButton(),
            playerSpring = stage.Portrait.AddScaleSpring(),
            confeti = UiFx.Confetti(root),
        });
        // Without this the portrait would change but the name beneath would stay blank.
        screen.OnPreview += stage.Name;
        return screen;
    }
}
