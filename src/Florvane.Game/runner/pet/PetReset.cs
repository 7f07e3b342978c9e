namespace Florvane.Game;

/// <summary>Brings the companion back to the trainer's side for each new level.</summary>
public sealed class PetReset : ResetBase
{
    public override void DOReset() => Node.Get<Pet>().ResetForStartLevelRuning();
}
