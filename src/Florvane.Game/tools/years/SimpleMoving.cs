namespace Florvane.Game;

/// <summary>Runs a pet that has no trainer.</summary>
public sealed class SimpleMoving : PointerRunner
{
    PetModel? Model => Node.FindInChildren<PetModel>();

    public override void PlayIdle() => Model?.PlayAnimation(Model.Idle);

    public override void PlayerRun() => Model?.PlayAnimation(Model.Runing);
}
