/*
 * Raises the companion's level and plays what goes with it. UpgradePet stores the new level, shows
 * the gain in damage and health and, at full level, announces the pet. When the next level has
 * another form, ChangeForm loads the new model and IE_ChangeForm plays the transition, with
 * upgradeForming holding back further feeding. changingModels remembers both models so that
 * EndFormChange can leave the right one visible.
 */
namespace Florvane.Game;

public sealed partial class PetupgradeHouse
{
    const float GainPopupLife = 3, HudFade = 0.4f, HatchHintDelay = 2;

    bool upgradeForming;
    (PetModel Old, PetModel New)? changingModels;

    public required Node addHealthDamageHolder { get; init; }
    public required Template<UIAddHealthAndDamage> uIAddHealthAndDamagePrefab { get; init; }
    public required ParticleEffect formUpFx { get; init; }
    public required Node formChangeCamera { get; init; }

    public event Action? OnNormalLevelUpgrade;
    public event Action? OnFormLevelUpgrade;
    public event Action? OnLevelUp;

    /// <summary>Raises the companion by one level.</summary>
    public void UpgradePet()
    {
        // Compared before Profile raises the level; afterwards storeData.Level + 1 would look one
        // level too far.
        bool changesForm = ToviUtils.GetFormIndex(storeData.Level + 1) != ToviUtils.GetFormIndex(storeData.Level);
        if (changesForm) OnFormLevelUpgrade?.Invoke();
        else
        {
            SoundManager.Instance.PlayOneShot("pet_upgrade_level_basic");
            VibrationManager.Haptic(HapticTypes.MediumImpact);
            OnNormalLevelUpgrade?.Invoke();
        }

        // Taken before the upgrade because the popup shows differences: damage going from 12 to 15
        // appears as 3.
        var before = CurrentStats();
        Profile.Instance.UpgradePet(storeData.Name);
        // With no pet present the level still rises, just without a transition.
        if (changesForm && pet is not null) ChangeForm(pet);
        OnLevelUp?.Invoke();
        LoadPetDisplayData();
        ShowGain(before, CurrentStats());
        if (isPetMaxLevel) AnnounceFullGrowth();
        UpdateDisplayPopup();
    }

    static void AnnounceFullGrowth()
    {
        OnPetUpToLevelMax?.Invoke(storeData.Name);
        // While enabled, HatchManager adds a plain pet to canMergePets during the event above, so
        // this count already includes it.
        int candidates = HatchManager.Instance.canMergePets.Count;
        if (candidates == 1) OnboadingManager.Instance.TutSelectPets();
        // The guide to the hatch place is for a player who has a pair ready and has not yet seen
        // the story.
        if (candidates < HatchManager.ParentCount || Profile.Instance.IsStoryShowed) return;
        var hints = HintLocaltionManager.Instance;
        Tweens.Delay(HatchHintDelay, () => hints.CheckShowHint(HintLocalType.HactchingIntro)).OwnedBy(hints);
        Analytic.Instance.LogEventWrapper("hatch_location");
        OnboadingManager.Instance.DrawToHatching();
    }

    void ShowGain(InBattlePetData before, InBattlePetData after)
    {
        var popup = uIAddHealthAndDamagePrefab.Instantiate(addHealthDamageHolder);
        popup.Show(after.Damage - before.Damage, after.HP - before.HP);
        popup.Node.Destroy(GainPopupLife);
    }

    void ChangeForm(Pet seated)
    {
        // Kept before LoadModel replaces it, since the transition still has to shrink and hide the
        // old model.
        var oldModel = seated.PetModel;
        seated.LoadModel(storeData.Name, storeData.Level, isLevelup: true);
        seated.PlayAnimationIdle();
        // A pet that has only just sat down is still swelling to its seated size, so that size is the one to undo.
        seated.Node.CompleteTweens();
        // Divides out the pet node's own scale, so that the two multiplied give the holder's: 3
        // over 1.5 makes 2.
        seated.PetModel.Node.LocalScale = new(HolderPose.Scale.X / seated.Node.LocalScale.X);
        StartRoutine(IE_ChangeForm(oldModel, seated.PetModel));
    }

    IEnumerable<Wait> IE_ChangeForm(PetModel oldPetModel, PetModel newPetModel)
    {
        upgradeForming = true;
        // Recorded before the first wait, so that EndFormChange knows both models even if the
        // sequence is cut short.
        changingModels = (oldPetModel, newPetModel);
        GameplayUI.Instance.FadeHud(shown: false, HudFade);
        ShowIdling(oldPetModel);
        newPetModel.Node.Hide();
        uiBlockDisplay.Node.Hide();
        formChangeCamera.Show();
        yield return Wait.Seconds(0.8f);

        formUpFx.Play();
        SoundManager.Instance.PlayOneShot("FormUpFx");
        oldPetModel.FlashFromChange(0.5f);
        CameraController.Instance.Shake();
        yield return Wait.Seconds(0.5f);

        // The shrink takes 0.3 of the 1.5 seconds waited next, so the old model is gone before the
        // new one appears.
        oldPetModel.Node.ScaleTo(0, 0.3f).Eased(Ease.InOutSine).OnComplete(() => PetManager.Instance.HidePet(oldPetModel));
        yield return Wait.Seconds(1.5f);

        // The player may have chosen another companion while the old form was fading.
        if (newPetModel == pet?.PetModel) Reveal(newPetModel);
        yield return Wait.Seconds(1.5f);

        // Reached 4.3 seconds after the start: 0.8, 0.5 and twice 1.5.
        EndFormChange();
        GameplayUI.Instance.ItemStackDisplay.Node.Show();
        uiBlockDisplay.Node.Show();
        UpdateDisplayPopup();
    }

    static void Reveal(PetModel model)
    {
        ShowIdling(model);
        CameraController.Instance.Shake();
        VibrationManager.Haptic(HapticTypes.Success);
        // Grows to the scale that ChangeForm set, not to 1, which would undo the fit to the
        // holder.
        model.Node.GrowIn(0.2f, model.Node.LocalScale.X).Eased(Ease.OutBounce).OnComplete(() =>
        {
            model.FlashFromChange(2);
            model.PlayAnimationAttack(model.NormalAttack).OnEnd(() => model.PlayAnimation(model.Idle));
        });
    }

    static void ShowIdling(PetModel model)
    {
        model.Node.Show();
        model.PlayAnimation(model.Idle);
    }

    void EndFormChange()
    {
        // The pattern does not match null, so without a change under way the models are left
        // alone, while the flag, camera and HUD are still reset.
        if (changingModels is var (oldModel, newModel))
        {
            oldModel.Node.Hide();
            // A new model whose pet has been swapped out meanwhile is hidden instead of shown.
            newModel.Node.Active = newModel == pet?.PetModel;
        }
        upgradeForming = false;
        changingModels = null;
        formChangeCamera.Hide();
        GameplayUI.Instance.FadeHud(shown: true, HudFade);
    }
}
