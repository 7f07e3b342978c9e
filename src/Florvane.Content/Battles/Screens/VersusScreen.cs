/*
 * Builds the versus screen in layers: a dark ground, the animated picture, then the prize, the
 * buttons and the time. The VsLoadingBattle gets the picture's animation along with each side's
 * portrait and name, so it can fill them in and play the clash and the standoff by name.
 */
namespace Florvane.Content;

/// <summary>The versus screen: two halves slam together, and the prize and the way on follow.</summary>
public static class VersusScreen
{
    public static VsLoadingBattle Build(RectNode parent)
    {
        var screen = parent.Layer("Versus").Modal();
        // Made first so that everything else lies over it, while it covers what is behind the
        // screen.
        var ground = screen.Picture(Surfaces.Wash(Palette.Night)).Stretched().Blocking().With(new WorldCurtain());
        var picture = new VersusPicture(screen);
        var prize = screen.Pill(560, 120).Named("Prize").Bottom(435);
        prize.Label("battle_prize", Lettering.Label, 220).Left(150);
        var video = screen.VideoButton("Fight now", "battle_fight_now", 600, 160).Bottom(270);

        // The names of the animations come from the constants that VersusPicture registers them
        // under, so the two cannot drift apart. The ready and the video button have the same size
        // and place, and ready, made later, lies on top when both show.
        return screen.Add(new VsLoadingBattle
        {
            bg = ground,
            skeletonPicture = picture.Animation,
            animation = VersusPicture.Clash,
            idle = VersusPicture.Standoff,
            playerImage = picture.Player.Portrait,
            playerNameText = picture.Player.Name,
            enemyImage = picture.Opponent.Portrait,
            enemyNameText = picture.Opponent.Name,
            rewardGroup = prize.Node,
            coinText = prize.Readout("", Lettering.Title with { Color = Palette.Gold }, 270).WithIcon(Icons.Coin).Right(160),
            readyButton = screen.MainButton("Ready", "battle_ready", 600, 160).WithIcon(Icons.Battle).Bottom(270),
            adsButton = video,
            timeText = screen.Readout("", Lettering.Label, 300).WithIcon(Icons.Clock).Bottom(162),
            backButton = screen.BackButton(),
        });
    }
}
