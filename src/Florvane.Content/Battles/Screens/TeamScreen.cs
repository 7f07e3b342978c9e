/*
 * Builds the screen where the player picks a team: the opponent's panel on top, the places for the
 * team in the middle, and the shelf of pets with the fight button below. Build lays out the screen
 * and Slot makes one place at a time. The UIChoicePetBattle that comes back holds the parts that
 * change, and the places are empty until it fills them.
 */
namespace Florvane.Content;

/// <summary>The team screen: the opponent, three places to fill, and the pets to fill them with.</summary>
public static class TeamScreen
{
    public static UIChoicePetBattle Build(RectNode parent)
    {
        var screen = parent.Layer("Team").Modal();
        screen.Backdrop(Palette.Blue);
        screen.Label("battle_pick_team", Lettering.Title with { Size = 68 }, 740).Top(84);

        // The catch tip and the opponent's list share this panel. The list starts hidden and the
        // tip does not.
        var rival = screen.Picture(Surfaces.Rounded, 1020, 310).Top(325).Tinted(Palette.Smoke);
        var tip = rival.Layer("Catch tip");
        tip.Icon(Icons.Ball, 190).Left(160).Wiggles();
        tip.Label("battle_catch_tip", Lettering.Label, 660, 220).Right(380);

        var shelf = screen.Panel(1020, 620).Top(1260);
        var grid = shelf.PetGrid(columns: 4, heading: 55);
        var count = shelf.Slab(Palette.Purple, 520, 96).Top(4);
        count.Label("battle_your_team", Lettering.Label, 320).Left(190, 5);
        var fight = screen.MainButton("Fight", "battle_fight", 560, 160).WithIcon(Icons.Battle).Bottom(245);

        // The item hand is made after the places and the shelf, so it can point at either without
        // being covered.
        return screen.Add(new UIChoicePetBattle
        {
            infoEnemyUI = PetLists.Enemy(rival.Rect).At(10, 0),
            catchTip = tip,
            petSlots = [.. Enumerable.Range(0, UIChoicePetBattle.MAX_PET).Select(index => Slot(screen, index))],
            UISelectPets = grid,
            yourTeamNumberText = count.Readout("", Lettering.Heading with { Color = Palette.Gold }, 130).Right(100, 5),
            fightButton = fight,
            backButton = screen.BackButton(),
            onItemHand = screen.Hand(),
            onfightingHand = fight.Hand().At(170, 20),
        });
    }

    static TeamSlot Slot(RectNode screen, int index)
    {
        // The places stand at -342, 0 and 342, which leaves 22 between them. Taking 1 from the
        // index centres a row of three only, so another MAX_PET needs another offset here.
        var place = screen.Group($"Slot {index + 1}", 320, 370).Top(695, (index - 1) * 342);
        place.Picture(Surfaces.Rounded).Stretched().Tinted(Color.White.WithAlpha(0.22f));
        place.Picture(Surfaces.Circle, 260, 70).Bottom(62).Tinted(Palette.Ink.WithAlpha(0.2f));
        // The order is the stacking: the pet covers the plus, and the remove button lies over the
        // pet. Each place has a portrait slot of its own, so PetPortraits.Slots needs at least
        // MAX_PET entries.
        return new()
        {
            plus = place.Icon(Icons.Plus, 120).Tinted(Color.White.WithAlpha(0.75f)).At(0, 20).Node,
            petAvatar = place.View(PetPortraits.Slots[index], 370, 370).At(0, 10).Node,
            removeButton = place.IconButton("Remove", Icons.Cross, Palette.Red, 92).TopRight(30, 30),
        };
    }
}
