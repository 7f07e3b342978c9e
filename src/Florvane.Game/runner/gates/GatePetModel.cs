namespace Florvane.Game;

/// <summary>A creature that guards the track.</summary>
public sealed class GatePetModel : Component
{
    const float DeathFxDuration = 3, ShrinkDuration = 0.65f;

    public required AnimationClip Idle { get; init; }
    public required AnimationClip Hit { get; init; }
    public required AnimationClip Die { get; init; }
    public required AnimationClip Attack { get; init; }

    public AnimationPlayer AnimationPlayer => field ??= Node.GetInChildren<AnimationPlayer>();

    SpringHit springHit => field ??= Node.GetInChildren<SpringHit>();

    public void HitEffect() => springHit.Hit();

    public void PlayIdle() => AnimationPlayer.Play(Idle);

    /// <summary>Strikes, and settles again unless another clip has taken over by then.</summary>
    public void Strike() => AnimationPlayer.Play(Attack).OnEnd(PlayIdle);

    /// <summary>Is thrown backwards, and vanishes in a puff where it comes down.</summary>
    public void KnockOut(float distance, float duration, Action? landed = null)
    {
        AnimationPlayer.Play(Die);
        Node.KillTweens();
        Node.MoveTo(Node.Position - Node.Forward * distance, duration).OnComplete(() =>
        {
            ToviPoolManager.SpawnFx("Fx_PetDead", DeathFxDuration).Position = Node.Position;
            landed?.Invoke();
            Node.ScaleTo(0, ShrinkDuration).Eased(Ease.OutBack).OnComplete(Node.Hide);
        });
    }
}
