namespace Florvane.Game;

/// <summary>One starter egg.</summary>
public sealed class Egg : Component, IPointerClick
{
    public required string PetName { get; init; }
    public required ParticleEffect unlockFx { get; init; }
    public required Node virtualCam { get; init; }

    public event Action<Egg>? OnClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        SoundManager.Instance.PlayOneShot("button click");
        OnClick?.Invoke(this);
    }

    public void StartActive()
    {
        Node.Get<Collider>().Enabled = false;
        virtualCam.Show();
    }

    public void DeActiveCamera() => virtualCam.Hide();

    public void Notify() => Node.Get<Tovi.SpringComposite>().Pulse();

    public void OpenEffect()
    {
        // Off the egg, so that its wobble does not shake the burst, but still part of the pick, which takes it along when it goes.
        unlockFx.Node.SetParent(Node.Root);
        unlockFx.Play();
        Node.GetInChildren<EggShatter>().Explosion(GameSetting.Instance.EggExplosionForce);
        VibrationManager.Haptic(HapticTypes.RigidImpact);
        SoundManager.Instance.PlayOneShot("egg_crack");
    }

    protected override void OnCreate() => virtualCam.Hide();
}
