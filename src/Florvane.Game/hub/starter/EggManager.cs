/*
 * Runs the choice of the first pet. The eggs pulse in turn until one is tapped; IE_Open then hides
 * the others, shakes and cracks the chosen one, unlocks its pet and lets the pet grow out of the
 * same spot. Fog and main light go off in OnStart and come back when the pet appears, and
 * OnUnlockPetDone is raised as the last step.
 */
namespace Florvane.Game;

/// <summary>The starter eggs in the dark, and the opening of the one that is tapped.</summary>
public sealed class EggManager : Component
{
    const int PulseCount = 10_000;
    const float LightFade = 0.5f, ClipFade = 0.2f;

    Routine? pulsing;

    public static event Action? OnUnlockPetDone;

    public required Egg[] eggs { get; init; }
    public required Node canvas { get; init; }
    public required Node unlockEggCamera { get; init; }

    static IKPuppet playerIKPuppet => Player.Instance.PlayerSkinController.CurrentIKPuppet;

    public void DisableCamera() => unlockEggCamera.Hide();

    protected override void OnEnable()
    {
        foreach (var egg in eggs) egg.OnClick += OnOpen;
        Analytic.Instance.LogEventWrapper("unlock_start");
        pulsing = StartRoutine(IE_Animation());
    }

    protected override void OnDisable()
    {
        foreach (var egg in eggs) egg.OnClick -= OnOpen;
    }

    protected override void OnStart()
    {
        // Detached, so that the pick no longer moves or hides with its former parent.
        Node.SetParent(null);
        Effect(isOn: false);
        playerIKPuppet.EnableIK();
    }

    void OnOpen(Egg egg)
    {
        StartRoutine(IE_Open(egg));
        canvas.Hide();
    }

    /// <summary>Brings daylight and fog back, or takes them away.</summary>
    static void Effect(bool isOn)
    {
        Gameplay.Instance.FogManager.EnableFog = isOn;
        Gameplay.Instance.MainLighting.FadeTo(isOn ? 1 : 0, LightFade);
    }

    IEnumerable<Wait> IE_Animation()
    {
        for (int i = 0; i < PulseCount; i++)
        {
            yield return Wait.Seconds(1);
            // The remainder walks round the array, one egg a second: with three eggs the order is
            // 0, 1, 2, 0.
            eggs[i % eggs.Length].Notify();
        }
    }

    IEnumerable<Wait> IE_Open(Egg egg)
    {
        var (player, pet) = (Player.Instance, Player.Instance.Pet);
        // Stopped first, so that a pulse does not disturb the shaking.
        pulsing?.Stop();
        GameplayUI.Instance.UITutorialPickPet.Hide();
        pet.Node.Position = egg.Node.Position;
        playerIKPuppet.ActiveIk(pet.Node);
        foreach (var other in eggs) other.Node.Active = other == egg;
        // Also turns the egg's collider off, so that a second tap does not start another opening.
        egg.StartActive();
        yield return Wait.Seconds(0.5f);

        egg.Node.KillTweens();
        egg.Node.ShakeRotation(1, degrees: 20, vibrato: 12);
        yield return Wait.Frame;
        yield return Wait.Seconds(1);

        egg.Node.KillTweens();
        // The pet is unlocked before RefreshModel is called, so the model is refreshed with the
        // new pet on record.
        Profile.Instance.UnlockPet(egg.PetName);
        egg.OpenEffect();
        VibrationManager.Haptic(HapticTypes.MediumImpact);
        pet.RefreshModel();
        // The size is kept before the scale goes to zero, because the growth below needs it as its
        // target.
        var size = pet.Node.LocalScale;
        pet.Node.KillTweens();
        pet.Node.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(0.1f);

        pet.Node.ScaleTo(size, 0.25f).Eased(Ease.OutBounce);
        Effect(isOn: true);
        Analytic.Instance.LogEventWrapper($"unlock_{egg.Node.Name}");
        Analytic.Instance.LogEventWrapper("unlock_complete");
        yield return Wait.RealSeconds(0.4f);

        // The happy clip hands over to idle when it ends, while the routine itself goes on after
        // 0.1 seconds.
        player.AnimationPlayer.Play(player.firstClaimPetHappy, ClipFade).OnEnd(() => player.AnimationPlayer.Play(player.idle, ClipFade));
        yield return Wait.RealSeconds(0.1f);

        egg.DeActiveCamera();
        OnUnlockPetDone?.Invoke();
    }
}
