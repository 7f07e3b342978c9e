/*
 * Fires pooled bullets at a target. TryShoot checks health, carried balls and the fire rate before
 * it calls ShootTo, while PetShoot goes to ShootTo directly and skips those checks.
 */
namespace Florvane.Game;

public sealed partial class Player
{
    const float BulletLifetime = 2;

    /// <summary>
    /// Negative infinity makes the time since the last shot infinite, so the first one passes the
    /// rate check.
    /// </summary>
    double lastShootTime = double.NegativeInfinity;

    /// <summary>The trainer fires, and pays a carried ball for every shot.</summary>
    public bool isPlayerShoot { get; set; }

    public int Damage => 1;

    PianoShootSound shootPiano => field ??= new(SoundManager.Instance.GetClip("dan1"), resetRate: 0.3f, volume: 1);

    /// <summary>Fires when the last shot is long enough ago.</summary>
    public void TryShoot(IShootable target)
    {
        if (health <= 0 || (isPlayerShoot && !ShooterStack.CanShoot)) return;
        if (Time.Now - lastShootTime < PlayerSetting.Instance.FireRate) return;
        lastShootTime = Time.Now;
        ShootTo(target);
        if (isPlayerShoot) ShooterStack.MinusOne()?.Hide();
    }

    public void PetShoot(IShootable target) => ShootTo(target);

    public Vector3 GetShootPosition() =>
        isPlayerShoot ? Node.Position + Node.Forward * 0.3f + Vector3.Up : Pet.PetModel.projectilePoint.Position;

    void ShootTo(IShootable target)
    {
        var bullet = ToviPoolManager.SpawnObject(ToviPoolManager.Object_RunBullet);
        // The return to the pool is booked at once, so a bullet that misses goes back too.
        ToviPoolManager.DeSpawnObject(bullet, BulletLifetime);
        // The position is set first because the direction is measured from it.
        bullet.Position = Pet.PetModel.projectilePoint.Position;
        bullet.Get<RunBullet>().Shoot((target.Position - bullet.Position).Normalized);
        shootPiano.PlaySound();
    }
}
