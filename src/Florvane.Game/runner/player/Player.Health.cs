/*
 * Takes hits, ends the run on a fatal one and brings the runner back behind a timed shield.
 * TakeDamage lowers health and sets PlayerHitting, which makes HorizonalMoving push backwards
 * until the delayed EndHit clears it and, with no health left, changes to RunDead. Revive restarts
 * a routine that refills health, waits for a swipe and runs on under the shield.
 */
namespace Florvane.Game;

public sealed partial class Player
{
    const float ShieldGrowth = 0.5f;

    Tween? hittingTwen;
    Routine? reviving;

    public event Action? OnTakeDamage;

    /// <summary>Remote configuration may raise it.</summary>
    public static int HealthMax { get; set; } = 1;

    public required DotsHealthBar DotsHealthBar { get; init; }
    public required ParticleEffect hitFx { get; init; }
    public required Node shield { get; init; }

    public float shieldDuration { get; set; } = 3;
    public int health { get; private set; }
    public bool isProtecting { get; private set; }

    /// <summary>The runner is reeling backwards from a hit.</summary>
    public bool PlayerHitting { get; private set; }

    public void UpdateHealthFormRemote()
    {
        health = HealthMax;
        DotsHealthBar.Init(HealthMax);
    }

    public void ResetHealth()
    {
        DotsHealthBar.ResetHealth();
        health = HealthMax;
    }

    public void TakeDamage(int damage)
    {
        // A hit during the reel or under the shield costs nothing, so an obstacle touched twice in
        // one reel takes health once.
        if (isProtecting || health <= 0 || PlayerHitting) return;
        health -= damage;
        DotsHealthBar.DisplayHealth(health);

        if (health <= 0) AnimationPlayer.Play(dead);
        else AnimationPlayer.Play(hit).OnEnd(() => AnimationPlayer.Play(run));
        PlayerHitting = true;
        hittingTwen?.Kill();
        // The change to RunDead waits for the clip's length, so even a fatal hit throws the runner
        // back first.
        hittingTwen = Tweens.Delay(hit.Length, EndHit).OwnedBy(this);

        OnTakeDamage?.Invoke();
        SoundManager.Instance.PlayOneShot("player_hurt");
        VibrationManager.Haptic(HapticTypes.RigidImpact);
        CameraController.Instance.Shake();
        hitFx.Node.Position = Node.Position + Vector3.Up + Node.Forward * 0.1f;
        hitFx.Play();
    }

    public void Revive()
    {
        reviving?.Stop();
        reviving = StartRoutine(IE_Revive());
    }

    public void DisableShield()
    {
        // This also cuts off a revive still waiting for its swipe, along with its change to
        // Runing.
        reviving?.Stop();
        shield.Hide();
        isProtecting = false;
    }

    void EndHit()
    {
        PlayerHitting = false;
        if (health <= 0) ChangeState(PlayerState.RunDead);
    }

    IEnumerable<Wait> IE_Revive()
    {
        var prompt = GameplayUI.Instance.RevieCounterText.Node;
        prompt.Show();
        var pop = prompt.Find<Tovi.SpringComposite>();
        pop?.SetPosition(0);
        pop?.SetTarget(1);

        AnimationPlayer.Play(idle);
        ResetHealth();
        hittingTwen?.Kill();
        (PlayerHitting, isProtecting) = (false, true);
        shield.Show();
        SoundManager.Instance.PlayOneShot("shield_up");
        yield return shield.GrowIn(ShieldGrowth);

        yield return Wait.For(new WaitForSwipe());
        prompt.Hide();
        // Drops drag and glide left from before, so the new run does not start by drifting
        // sideways.
        StartDrag();
        yield return Wait.Frame;

        ChangeState(PlayerState.Runing);
        // Protection outlasts these seconds by the 0.5 second shrink, because isProtecting falls
        // only in DisableShield.
        yield return Wait.Seconds(shieldDuration);
        yield return shield.ScaleTo(0, ShieldGrowth);
        DisableShield();
    }
}
