/*
 * Runs the player's choice of attack as one task. OnStart opens the picker and subscribes Pick;
 * Pick stores the choice on the player's fighter and clears picking, which lets OnUpdate finish. A
 * frozen pet skips the picker: the task waits for the thaw and then fails. OnEnd closes up after
 * either course.
 */
namespace Florvane.Game;

/// <summary>Waits for the player's choice of attack. It fails, and the turn is lost, when the pet is frozen or the time runs out.</summary>
public sealed class BC_PlayerPickAttack : BC_Action
{
    const float LingerSeconds = 0.5f, ShrinkSeconds = 0.1f;

    bool picking, isFrezzing;

    static Fighter Fighter => Battle.playerFighter;
    static UIPickAttack Picker => Hud.UIPickAttack;

    protected override void OnStart()
    {
        FadeInterfaceIn();
        // Remembered for the whole task, because the fighter's own flag clears with the thaw and
        // OnUpdate must still fail after that.
        isFrezzing = Fighter.isIceFrezze;
        picking = !isFrezzing;
        if (isFrezzing)
        {
            Fighter.BreakIceFrezzeSkill();
            return;
        }

        BannerManager.instance?.isShowCollapse = false;
        Picker.Node.Show();
        Picker.LoopArrow();
        UIPickAttack.OnAttackPicked += Pick;
        View(WhichCamera.Battle_Player);
    }

    protected override TaskResult OnUpdate()
    {
        if (isFrezzing) return Fighter.isIceFrezze ? TaskResult.Running : TaskResult.Failure;
        return Picker.IsTimeOut ? TaskResult.Failure : RunningWhile(picking);
    }

    protected override void OnEnd()
    {
        // The event is static, so a handler left behind would outlive this turn. After a frozen
        // turn there is none to remove, which does no harm.
        UIPickAttack.OnAttackPicked -= Pick;
        Tweens.Complete(Battle.UIBattleCanvasGroup);
        Picker.Node.KillTweens();
        Picker.Node.ScaleTo(0, ShrinkSeconds).After(LingerSeconds).OnComplete(() =>
        {
            Picker.Node.Hide();
            BannerManager.instance?.isShowCollapse = true;
        });
    }

    void Pick(UIXdamageItem slot, bool isX5)
    {
        Fighter.XDamage = slot.XDamage;
        Fighter.AttackType = slot.AttackType;
        Fighter.isX5 = isX5;
        picking = false;
    }
}
