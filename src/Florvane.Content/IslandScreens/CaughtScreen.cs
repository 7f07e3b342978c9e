/*
 * Builds the screen that greets a caught pet. The parts enter in turn, by the rising values given
 * to PopsIn: title, portrait at 0.15, stats at 0.3 and the button at 0.6. The texts and the button
 * go to a UICollectPet, while the portrait stays on the stage.
 */
namespace Florvane.Content;

/// <summary>The welcome of a pet that has just been caught.</summary>
public static class CaughtScreen
{
    const float PortraitSize = 720;

    public static UICollectPet Build(RectNode parent)
    {
        var screen = parent.FullScreen("Caught");
        screen.Backdrop(Palette.Blue);
        var stage = screen.Group("Stage").Top(700);
        stage.Rays(1200);
        stage.Lawn(PortraitSize);
        stage.Portrait(PortraitSize).PopsIn(0.15f);
        screen.Ribbon("caught_title", 880, Palette.Pink).Top(260).PopsIn();
        var info = screen.Panel(820, 270).Top(1290).PopsIn(0.3f);
        var (damage, health) = info.Stats(top: 160, width: 220);
        // Tied to enabling, so the confetti plays again each time the screen is shown, with no
        // call from UICollectPet.
        UiFx.Confetti(screen).PlaysOnEnable = true;

        return screen.Add(new UICollectPet
        {
            nameText = info.NamePlate(),
            damageText = damage,
            healthText = health,
            addPetButton = screen.MainButton("Add", "add_to_team", 620, 160).WithIcon(Icons.Pets).Bottom(290).PopsIn(0.6f),
        });
    }
}
