namespace Florvane.Game;

/// <summary>Running down the track. It also keeps the tally of the run's pickups.</summary>
public sealed class PlayerRun : ToviStateBehaviour<PlayerState, Player>
{
    public override PlayerState KEY => PlayerState.Runing;

    /// <summary>Real seconds since launch.</summary>
    public static double startRunTime { get; private set; }

    public static int collectEgg { get; set; }
    public static int colletMushroom { get; set; }
    public static int collectCandy { get; set; }
    public static int collectDolar { get; set; }

    public static void ResetMaterialCollect() => collectEgg = colletMushroom = collectCandy = collectDolar = 0;

    public override void OnEnterState()
    {
        Owner.AnimationPlayer.Play(Owner.run);
        Owner.Pet.ChangeState(PetState.Running);
        // The companion stands still through a boss fight or a fall without leaving its running state.
        Owner.Pet.PlayAnimationRun();
        Owner.ResetRun();
        Owner.UpdateHealthFormRemote();
        Owner.DotsHealthBar.Show();
        startRunTime = Time.Real;
    }

    public override void OnUpdate() => Owner.HorizonalMoving(jumping: false, 0);

    public override void OnExitState()
    {
        Owner.DotsHealthBar.Hide();
        Log.Info($"egg{collectEgg}mushroom{colletMushroom}candy{collectCandy}");
    }
}
