namespace Florvane.Content;

/// <summary>Everything of a fighter but its pet: the health bar, the numbers and the looks of being healed and frozen.</summary>
public static class FighterRig
{
    /// <summary>How far apart two fighters stand. Beams and flames are made to this length.</summary>
    public const float Gap = 6;

    const float BodyRadius = 0.65f, GroundSize = 24;

    /// <summary>A fighter that faces its opponent: along +z for the player, and back for the enemy.</summary>
    public static Fighter Build(Node parent, Team team, Vector3 localPosition) => World.Build(() =>
    {
        var node = parent.Child($"{team} fighter", localPosition);
        node.Tag = Tags.FIGHTER;
        node.LocalEuler = new(0, team == Team.Player ? 0 : 180, 0);
        node.Add(new CapsuleCollider { Radius = BodyRadius, IsTrigger = true });
        node.WorldSign("Health", Vector3.Up * 2, onTop: true).HealthBar(380, 84);
        var fighter = node.Add(new Fighter
        {
            Team = team,
            damageNumberText = FloatingNumbers.Damage(node),
            critDamageText = FloatingNumbers.Critical(node),
            healthRestoreText = FloatingNumbers.Heal(node),
            healthFx = Fx.Heal.Idle(node).Sounding("skill_heal"),
            iceColor = FrozenLook.Coat,
        });
        FrozenLook.AddTo(fighter);
        node.Add(new Flinch(fighter));
        node.Add(new Limelight(fighter));
        return fighter;
    });

    /// <summary>The floor of a stage, on which thrown things explode.</summary>
    public static void AddGround(Node stage) => new Node("Ground", stage) { Layer = Layers.GROUND }
        .Add(new BoxCollider { Center = Vector3.Down, Size = new(GroundSize, 2, GroundSize), IsTrigger = true });
}
