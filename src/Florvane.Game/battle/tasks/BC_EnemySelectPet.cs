namespace Florvane.Game;

/// <summary>The enemy sends its next pet in order. A wild pet has no trainer to throw it, so it is there at once.</summary>
public sealed class BC_EnemySelectPet : BC_Routine
{
    const float ThinkingSeconds = 0.8f;

    protected override IEnumerable<Wait> Run()
    {
        if (Battle.IsCatchPet)
        {
            LoadNextPet();
            BC_ThrowBall.BringOut(Battle.enemyFighter, Battle.EnemyPetPoint.Position);
            yield break;
        }

        View(WhichCamera.Battle_EnemyPickPet);
        yield return Wait.For(CameraSettled());
        LoadNextPet();
        yield return Wait.RealSeconds(ThinkingSeconds);
    }

    static void LoadNextPet()
    {
        var list = Hud.UIEnemyPetList;
        list.Show();
        Battle.enemyFighter.LoadModel(list.UIPetInfos[Battle.enemyPetIndex++ % list.UIPetInfos.Count]);
    }
}
