/*
 * Fires a single reused rocket in an endless routine that starts with the component. Each shot
 * brings the rocket back to the spawn point, even if it is still flying.
 */
namespace Florvane.Game;

/// <summary>A turret that fires its one rocket again and again.</summary>
public sealed class GunRocket : Component
{
    public event Action? OnShoot;

    public required RocketBullet rocketBullet { get; init; }
    public required Node spawnPoint { get; init; }
    public required TweenPlayer muzzleAnimationTween { get; init; }

    public float Force { get; set; } = 10;
    public float delay { get; set; }

    /// <summary>Seconds between two shots.</summary>
    public float shotRate { get; set; } = 2;

    protected override void OnCreate() => rocketBullet.Node.Hide();

    protected override void OnStart() => StartRoutine(IE_Shoot());

    IEnumerable<Wait> IE_Shoot()
    {
        // Added to the first interval only: a delay of 1 and a rate of 2 put the first shot at 3
        // seconds.
        yield return Wait.Seconds(delay);
        while (true)
        {
            yield return Wait.Seconds(shotRate);
            Shoot();
        }
    }

    void Shoot()
    {
        muzzleAnimationTween.Tween.Restart();
        rocketBullet.Node.Position = spawnPoint.Position;
        // Shown again because a hit hides the rocket.
        rocketBullet.Node.Show();
        rocketBullet.Shoot(spawnPoint.Forward * Force);
        OnShoot?.Invoke();
    }
}
