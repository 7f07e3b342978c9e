namespace Florvane.Content;

/// <summary>Aims its camera at the place where a side's blow will land, with a lens just wide enough for the two pets and their bars.</summary>
sealed class BlowFraming(Team attacking) : Component
{
    /// <summary>Beside each pet there is half a health bar with the heart at its end, and the camera's shake.</summary>
    const float Margin = 2.05f;

    /// <summary>Small pets stand closer than their bars can.</summary>
    const float NarrowestGap = 2.2f;
    const float AimHeight = 1.8f;

    static readonly Vector3 Offset = new(9.2f, 2, -1.4f);

    protected override void OnEnable()
    {
        if (Gameplay.Existing is not { CurrentState: GameplayState.Battle, Battle: var battle }) return;
        var attacker = attacking == Team.Player ? battle.playerFighter : battle.enemyFighter;
        var victim = attacking == Team.Player ? battle.enemyFighter : battle.playerFighter;
        var stop = attacker.GetAttackPosition(attacker.petModel, victim);
        float gap = Vector3.Distance(stop, victim.Position);

        // Close together, the two bars slide apart, and so further out.
        float halfWidth = MathF.Max(gap, NarrowestGap) / 2 + Margin + HealthBarSpacing.Shift(gap, HealthBarSpacing.BarWidth(victim));

        Node.Position = (stop + victim.Position) / 2 + Vector3.Up * AimHeight + Offset;
        Node.Forward = -Offset;
        Node.Get<VirtualCamera>().FieldOfView = 2 * MathF.Atan(halfWidth / Screen.Aspect / Offset.Length()) * Maths.RadToDeg;
    }
}
