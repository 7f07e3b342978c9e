/*
 * Changes the fighter's health and shows each change through the bar, floating numbers, a glow,
 * sound and haptics. Damage goes through TakeDamage, which calls Die on the blow that brings
 * health to 0 or below; both ways of healing go through Heal. Health may stay below 0 after a
 * blow, so the bar clamps it for display. The glows share one tween, and a new one replaces the
 * old.
 */
namespace Florvane.Game;

public sealed partial class Fighter
{
    const float NumberHeight = 0.3f, CritNumberHeight = 0.7f;
    const float DeathEffectSeconds = 3;

    /// <summary>
    /// Taken from the model when it is equipped. Flashes start from it and not from the present
    /// glow, so a flash cut short does not shift the normal colour.
    /// </summary>
    Color normalEmissionColor;
    Tween? hitColorTween;

    /// <summary>The next damage shows no number.</summary>
    public bool blockDisplayTextDamageInTurn { get; set; }

    /// <summary>Where words about the fighter appear.</summary>
    public Vector3 LabelPosition => petModel.HpPoint.Position + Vector3.Up;

    public void TakeDamage(int damage, int critDamage)
    {
        // Later shots of a volley may still reach a dead fighter; without this they would play its
        // death again.
        if (IsDead) return;
        Health -= damage + critDamage;
        UpdateHealthBar();
        hitEffect();
        if (IsDead) Die();
        else
        {
            SoundManager.Instance.PlayOneShot("pet_hit");
            VibrationManager.Haptic(HapticTypes.MediumImpact);
        }

        // The killing blow shows its numbers too.
        if (!blockDisplayTextDamageInTurn)
        {
            ShowNumber(damageNumberText, damage, NumberHeight);
            if (critDamage > 0) ShowNumber(critDamageText, critDamage, CritNumberHeight);
        }
        // Cleared after each blow that counts, so the block covers one blow.
        blockDisplayTextDamageInTurn = false;
    }

    public void HealthRestore(float restoreRate)
    {
        Heal(Maths.Round(HealthMax * restoreRate));
        healthFx.Play();
    }

    /// <summary>Drains a share of the other's maximum health. The other loses all of it, however little this one needed.</summary>
    public void TakeHealthFormOther(Fighter other, float rate)
    {
        // The share is of the other's maximum: 0.1 of 200 drains 20, whatever health either has
        // left.
        int drained = Maths.Round(other.HealthMax * rate);
        Heal(drained);
        other.TakeDamage(drained, 0);
    }

    public void Flash() => hitEffect();

    /// <summary>
    /// Eight passes of 0.05 seconds, there and back. The even number brings the glow back to the
    /// normal emission.
    /// </summary>
    public void hitEffect() => GlowFrom(normalEmissionColor, 0.05f).Looped(8, LoopType.Yoyo);

    /// <summary>Lights the pet up as it is drawn into the ball.</summary>
    public void CollectEffect() => GlowFrom(SkinnedMeshRenderer.Emission, 1);

    Tween GlowFrom(Color from, float seconds)
    {
        // Two glows at once would both write the same emission.
        hitColorTween?.Kill();
        // Held in a local, so the glow keeps to the model it began on even if another is loaded.
        var skin = SkinnedMeshRenderer;
        return hitColorTween = Tweens.Value(from, GameSetting.Instance.TakeDamageColor, seconds, glow => skin.Emission = glow)
            .Eased(Ease.InOutSine);
    }

    void Heal(int amount)
    {
        // Healing stops at the maximum, but the number shows the full amount: 20 on 195 of 200
        // shows 20 and adds 5.
        Health = Math.Clamp(Health + amount, 0, (int)HealthMax);
        ShowNumber(healthRestoreText, amount, NumberHeight);
        UpdateHealthBar();
    }

    void Die()
    {
        healthBar.Node.Hide();
        // The pet is hidden only once its death animation has played out.
        petModel.PlayAnimation(petModel.Die)?.OnEnd(() =>
        {
            // A beaten wild pet lies there until the ball collects it.
            if (Gameplay.IsCatchPet) return;
            Node.Hide();
            ToviPoolManager.SpawnFx("Fx_PetDead", DeathEffectSeconds).Position = Position;
        });
        VibrationManager.Haptic(HapticTypes.HeavyImpact);
        SoundManager.Instance.PlayOneShot("enemy_die");
        // The coat of ice goes at once and does not wait for the animation.
        ClearIce();
    }

    /// <summary>
    /// Gives the bar a share that never falls below 0: a health of -5 shows as empty.
    /// </summary>
    void UpdateHealthBar() => healthBar.UpdateDisplay(MathF.Max(Health, 0) / HealthMax);

    void ShowNumber(FloatingNumber text, int number, float height) =>
        text.Spawn(petModel.GetHealthBarPosition() + Vector3.Up * height, number);
}
