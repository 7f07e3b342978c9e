/*
 * Performs a melee attack as one routine: dash in, strike, dash home. The behavior tree sees the
 * task as running until the routine clears attacking in its last step. The target is read once in
 * OnStart, so it must be set by then, as FighterFindEnemy does.
 */
namespace Florvane.Game;

/// <summary>Dashes to the target, strikes and dashes back.</summary>
public sealed class FighterBlinkAttack : FighterAction
{
    bool attacking;

    /// <summary>Raised as each of the two dashes begins.</summary>
    public event Action? OnStartBlink;

    public event Action? EndStartBlink;

    protected override void OnStart()
    {
        attacking = true;
        StartRoutine(Blink(Fighter.Target ?? throw new InvalidOperationException($"{Node.Path} has no target.")));
    }

    protected override TaskResult OnUpdate() => RunningWhile(attacking);

    IEnumerable<Wait> Blink(Fighter target)
    {
        // Taken before LookAt and the dash change them, so the fighter can return to its place and
        // facing.
        var (startPosition, startRotate) = (Node.Position, Node.Rotation);
        // Stops short by both sizes along the line to the target: from 0 towards 10, with sizes 1
        // and 2, it stops at 7.
        var blinkPosition = target.Position - (target.Position - startPosition).Normalized * (target.Size + Fighter.Size);

        OnStartBlink?.Invoke();
        Node.LookAt(target.Position);
        CameraController.Instance.ActiveCamera(Fighter.AttackCamera);
        yield return Node.MoveTo(blinkPosition, 1).Eased(Ease.Flash);

        EndStartBlink?.Invoke();
        yield return Wait.RealSeconds(0.2f);
        target.TakeDamage(Fighter.Damage, 0);
        CameraController.Instance.Shake();
        OnStartBlink?.Invoke();
        Node.Rotation = startRotate;
        yield return Node.MoveTo(startPosition, 0.5f);

        CameraController.Instance.ActiveCamera(WhichCamera.Battle_View);
        EndStartBlink?.Invoke();
        attacking = false;
    }
}
