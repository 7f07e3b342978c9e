/*
 * Plays the losing scene. BC_Ending starts ActOut at once and calls MoveOn two seconds later,
 * which shows an interstitial and returns by the route that fits a catch or a trainer battle.
 */
namespace Florvane.Game;

/// <summary>Mourns, and leads back to the island.</summary>
public sealed class BC_Lose() : BC_Ending(isWin: false)
{
    protected override IEnumerable<Wait> ActOut()
    {
        SoundManager.Instance.PlayOneShot("Music_Lose");
        VolumeController.VignetteFadeIn();
        yield return Player.AnimationPlayer.Play(Player.lose, CrossFade);
        // Comes after the wait on the player's clip, and only if the trainer's node is active by
        // then.
        if (Enemy.Node.Active) Enemy.AnimationPlayer.Play(Enemy.winClip.Clip, CrossFade);
    }

    protected override void MoveOn()
    {
        if (Battle.IsCatchPet) Ads.Instance.ShowInterstitial(() => TeleportManager.Instance.CatchPetBattleBackToIsLand(false), "pet_lose");
        else Ads.Instance.ShowInterstitial(() => TeleportManager.Instance.GoOutBattle(false), "battle_lose");
    }
}
