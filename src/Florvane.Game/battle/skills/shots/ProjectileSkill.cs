namespace Florvane.Game;

/// <summary>A ball of one element. It flies level, and bursts on the first fighter of the other team.</summary>
public sealed class ProjectileSkill : Component, ITriggerEnter
{
    /// <summary>Where a shot that passed over a small pet comes down on it.</summary>
    const float LandingHeight = 0.9f;

    Action? onTriggerCallback;
    Team? team;
    bool isCollision;

    public required SkillType Type { get; init; }
    public required Node impactFx { get; init; }

    public IEnumerable<Wait> IE_Shoot(Team team, Vector3 targetPosition, float speed, Action complete)
    {
        isCollision = false;
        this.team = team;
        onTriggerCallback = complete;
        var way = (targetPosition - Node.Position).Flat;
        Node.Forward = way;
        Node.Get<Body>().AddImpulse(way.Normalized * speed);

        double due = Time.Now + way.Length() / speed;
        yield return Wait.Until(() => isCollision || Time.Now >= due);
        if (isCollision) yield break;
        Node.Position = targetPosition + Vector3.Up * LandingHeight;
        Burst();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (team is not null && !isCollision && other.Node.Find<Fighter>() is { } fighter && fighter.Team != team) Burst();
    }

    protected override void OnCreate() => impactFx.Hide();

    void Burst()
    {
        SkillEffects.Release(impactFx);
        Node.Destroy();
        SoundManager.Instance.PlayOneShot("power_explosion");
        isCollision = true;
        onTriggerCallback?.Invoke();
    }
}
