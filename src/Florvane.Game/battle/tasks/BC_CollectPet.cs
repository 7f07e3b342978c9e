namespace Florvane.Game;

/// <summary>Hands the beaten wild pet over and draws it into the player's ball.</summary>
public sealed class BC_CollectPet : BC_Routine
{
    const float GlowSeconds = 1, ShrinkSeconds = 1.2f, JumpSeconds = 1, JumpPower = 1.5f;

    protected override IEnumerable<Wait> Run()
    {
        // The pet is won already, also for a player who quits before the popup hands it over.
        string name = Gameplay.Instance.CatchPetBattleData.Name;
        var caught = Profile.Instance.Promise(() =>
        {
            Gameplay.Instance.CollectPet(name);
            Profile.Instance.UserData.isShowTutCatch = false;
        });
        View(WhichCamera.Battle_View);
        yield return Wait.For(CameraSettled());

        Hud.UICollectPet.Show(name, level: 1);
        caught.Settle();
        yield return Wait.While(() => Hud.UICollectPet.IsShowing);

        var (ball, pet) = (Battle.PlayerBall, Battle.enemyFighter.petModel.Node);
        Player.AnimationPlayer.Play(Player.collectPet.Clip, CrossFade);
        SoundManager.Instance.PlayOneShot("beam");
        ball.AttachTo(Player.BallHolder);
        ball.Show();
        Battle.PlayerBallCollectFx.Node.Show();
        Battle.enemyFighter.CollectEffect();
        yield return Wait.Seconds(GlowSeconds);

        pet.ScaleTo(0, ShrinkSeconds);
        yield return pet.JumpTo(ball.Position, JumpPower, 1, JumpSeconds);
        pet.Hide();
        ball.Hide();
    }
}
