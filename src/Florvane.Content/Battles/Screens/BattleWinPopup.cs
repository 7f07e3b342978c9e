/*
 * Builds the popup for a victory: a trophy with stars, the prize in coins and the buttons to take
 * it. Build makes the parts that the component refers to more than once first, then hands
 * everything to a UIBattleWinPopup on the popup's node. The prize and the video caption start
 * empty, to be written at run time.
 */
using Florvane.Game.Tovi;

namespace Florvane.Content;

/// <summary>The prize for beating a trainer.</summary>
public static class BattleWinPopup
{
    public static UIBattleWinPopup Build(RectNode parent)
    {
        var popup = parent.Popup("Battle won", "battle_victory", 820, 940, Palette.Gold).Modal();
        var stand = popup.Group("Trophy").Top(310);
        stand.Rays(600);
        stand.Icon(Icons.Trophy, 320).PopsIn(0.2f).Wiggles(6);
        // Side is -1 and then 1, which mirrors the place and the tilt. The stars get 0.7 and 1.1
        // against the trophy's 0.2, so they do not all pop at once.
        foreach (int side in (int[])[-1, 1]) stand.Icon(Icons.Star, 130).At(side * 255, -20).Turned(side * -16).PopsIn(0.9f + side * 0.2f);

        var prize = popup.Well(620, 170).Top(610);
        var coin = prize.Icon(Icons.Coins, 160).Left(130, 10);
        var swell = coin.Node.Add(new Game.Tovi.SpringScale { minPos = Vector3.One, maxPos = new(1.6f) });
        var video = popup.VideoButton("Larger prize", "", 620, 160).Bottom(135);
        video.Caption.Stretched(30, 14, 150, 26);
        video.Icon(Icons.Coin, 92).Right(150, 6);
        var decline = popup.LinkButton().Bottom(-80);
        // It has the size and place of the video button and is made later, so it covers that
        // button while both show.
        var claim = popup.MainButton("Claim", "claim", 620, 160).Bottom(135);
        UiFx.Confetti(popup.Rect.Layer("Confetti"));

        // Members are set in the order written, so the two shields are made last and lie over the
        // buttons and the confetti. The link to decline has a CanvasGroup of its own, so it can
        // fade apart from the rest.
        return popup.Node.Add(new UIBattleWinPopup
        {
            rewardCoinText = prize.Readout("", Lettering.Huge with { Size = 112 }, 350).Right(215),
            dollarSpring = coin.Node.Add(new SpringComposite { springs = [swell], frequency = 18, hitPos = 3 }),
            rewwardButton = video,
            xRewardText = video.Caption,
            nothankButton = decline,
            nothankCanvasGroup = decline.Node.Add(new CanvasGroup()),
            firstClaimButton = claim.PopsIn(),
            hand = claim.Hand().At(190, 10),
            rewardShield = popup.Rect.Shield().Node,
            firstRewardShield = popup.Rect.Shield().Node,
        });
    }
}
