/*
 * Flies by a single impulse and ends when it touches a fighter of another team or its flight time
 * runs out, whichever comes first. IE_Shoot waits on the flag that OnTriggerEnter sets, then frees
 * the impact effect, runs the callback and destroys the node.
 */
namespace Florvane.Game;

/// <summary>A shot with a muzzle flash, aimed straight at a point, that ends on the first fighter of another team.</summary>
public sealed class Bullet : Component, ITriggerEnter
{
    bool touchedEnemy;

    public required Node model { get; init; }
    public required Node muzzleFx { get; init; }
    public required Node impactFx { get; init; }
    public Team Team { get; private set; }

    public void ActiveMuzzleFx() => muzzleFx.Show();

    public IEnumerable<Wait> IE_Shoot(Team team, Vector3 endPosition, float speed, Action? complete)
    {
        Node.LookAt(endPosition);
        touchedEnemy = false;
        Team = team;
        muzzleFx.Hide();
        model.Show();
        var rib = Node.Get<Body>();
        rib.IsKinematic = false;
        rib.AddImpulse(Node.Forward * speed);

        // The time limit is fixed at launch: 10 units at speed 20 give 0.5 s.
        double due = Time.Now + Vector3.Distance(Node.Position, endPosition) / speed;
        yield return Wait.Until(() => touchedEnemy || Time.Now >= due);
        // Must come before Node.Destroy, or the effect would go with the shot.
        SkillEffects.Release(impactFx);
        model.Hide();
        complete?.Invoke();
        Node.Destroy();
    }

    /// <summary>
    /// The |= keeps an earlier hit when a later collider is no enemy.
    /// </summary>
    public void OnTriggerEnter(Collider other) => touchedEnemy |= other.Node.Find<Fighter>() is { } fighter && fighter.Team != Team;

    protected override void OnCreate()
    {
        muzzleFx.Hide();
        impactFx.Hide();
        model.Hide();
    }
}
