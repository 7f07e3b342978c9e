/*
 * Plays the winning scene. BC_Ending starts ActOut at once and calls MoveOn two seconds later. A
 * win over a trainer also raises LevelPvP and readies the prize popup that MoveOn shows, while a
 * catch skips both and leaves through an interstitial.
 */
namespace Florvane.Game;

/// <summary>Celebrates, and hands over to the prize popup or, after a catch, to the way home.</summary>
public sealed class BC_Win() : BC_Ending(isWin: true)
{
    protected override void OnStart()
    {
        // Goes first, so that the base logs the duel before LevelPvP rises.
        base.OnStart();
        if (Battle.IsCatchPet) return;
        Profile.Instance.LevelPvP = Purse.Add(Profile.Instance.LevelPvP, 1);
        Hud.UIWinPopup.SetPrizeAside();
    }

    protected override IEnumerable<Wait> ActOut()
    {
        var trainer = Enemy.AnimationPlayer;
        // Not waited for, so both clips start together; the trainer falls back to idle through its
        // own end callback.
        if (Enemy.Node.Active) trainer.Play(Enemy.loseClip.Clip, CrossFade).OnEnd(() => trainer.Play(Enemy.idleClip.Clip, CrossFade));
        yield return Player.AnimationPlayer.Play(Player.win, CrossFade);
    }

    protected override void MoveOn()
    {
        VolumeController.VignetteFadeIn();
        if (Battle.IsCatchPet)
        {
            Ads.Instance.ShowInterstitial(() => TeleportManager.Instance.CatchPetBattleBackToIsLand(true), "pet_win");
            AnalyticWrapper.PetBattleWin(Profile.Instance.Level);
            return;
        }

        AnalyticWrapper.BattleWin(Profile.Instance.Level);
        Hud.UIWinPopup.Node.Show();
    }
}
