namespace Florvane.Game;

/// <summary>The figure of one form of a pet: its clips, the timing of its attacks and its anchor points.</summary>
public sealed class PetModel : Component
{
    public const float HealthBarOff = 0.35f;

    const float AttackFade = 0.15f;

    public required AnimationClip Idle { get; init; }
    public required AnimationClip Runing { get; init; }
    public required AnimationClip Walk { get; init; }
    public required AnimationClip Die { get; init; }
    public required ClipTransition NormalAttack { get; init; }
    public required ClipTransition SpecialAttack { get; init; }

    /// <summary>Where projectiles start.</summary>
    public required Node projectilePoint { get; init; }

    /// <summary>The point that skills aim at.</summary>
    public required Node HpPoint { get; init; }

    /// <summary>The middle of the body, where that is not the model's own position.</summary>
    public Node? centerPoint { get; init; }

    public float FollowPlayerHeight { get; init; }
    public bool isFlying { get; init; }
    public float flyScale { get; init; } = 1;
    public float SkinRadius { get; init; } = 2;
    public float AttackRadius { get; init; } = 2;

    /// <summary>The fraction of the attack clip at which the hit lands.</summary>
    public float AttackNormalTime { get; init; }

    public float SpecialAttackNormalTime { get; init; }

    // Those that cannot do without a player fail, with the model's path, where they ask for it.
    public AnimationPlayer AnimationPlayer => FoundPlayer ?? Node.GetInChildren<AnimationPlayer>();
    public MeshRenderer skinnedMesh => field ??= Node.GetInChildren<MeshRenderer>();
    public Bounds PetBounds => skinnedMesh.Bounds;
    public bool IsFreezing => !AnimationPlayer.Enabled;
    public Vector3 CenterPosition => (centerPoint ?? Node).Position;

    AnimationPlayer? FoundPlayer => field ??= Node.FindInChildren<AnimationPlayer>(includeInactive: true);

    /// <summary>None, and a line in the log, for a model that was made without an animation player.</summary>
    public AnimationState? PlayAnimation(AnimationClip clip)
    {
        if (FoundPlayer is { } player) return player.Play(clip);
        Log.Error($"{Node.Path}: this pet model has no animation player to play {clip.Name}.");
        return null;
    }

    public AnimationState PlayAnimationAttack(ClipTransition transition) => AnimationPlayer.Play(transition);

    public float GetNormalAttackEventTime() => NormalAttack.Length * AttackNormalTime / NormalAttack.Speed;

    public float GetSpecialAttackEventTime() => SpecialAttack.Length * SpecialAttackNormalTime / SpecialAttack.Speed;

    public Vector3 GetHealthBarPosition() => PetBounds.Center + Vector3.Up * (PetBounds.Extents.Y + HealthBarOff);

    public void Freeze() => AnimationPlayer.Enabled = false;

    public void UnFreeze() => AnimationPlayer.Enabled = true;

    public void FlashFromChange(float duration) => Node.Find<HighlightEffect>()?.HitFlash(Color.White, duration);

    protected override void OnCreate() => NormalAttack.FadeDuration = SpecialAttack.FadeDuration = AttackFade;
}
