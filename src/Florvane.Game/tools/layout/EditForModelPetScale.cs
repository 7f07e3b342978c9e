/*
 * Shows the model at a wrapped index, hides the others, and drives the shown one's running
 * animation at the speed its pet data holds. The index is kept in the preferences, so the next
 * start returns to the same pet.
 */
namespace Florvane.Game;

/// <summary>Shows one pet after another running at its tuned pace. The arrow keys step through them.</summary>
public sealed class EditForModelPetScale : Component
{
    const string IndexKey = "runpetindex";

    /// <summary>
    /// statIndex comes from the last character of the model node's name, which must be a digit from
    /// 1: a name ending in 3 reads the speed at index 2.
    /// </summary>
    int index, statIndex;
    PetData selectedPetData = null!;
    AnimationState? state;

    public required IReadOnlyList<PetModel> petModels { get; init; }

    protected override void OnStart() => Show(App.Preferences.GetInt(IndexKey));

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Left)) Step(-1);
        if (Input.WasPressed(Key.Right)) Step(1);
        // Set anew every frame, so a speed edited in the pet data while this runs shows at once.
        state?.Speed = selectedPetData.runAnimationSpeeds[statIndex];
    }

    void Step(int by)
    {
        Show(index + by);
        App.Preferences.SetInt(IndexKey, index);
    }

    void Show(int wanted)
    {
        // Wrapped at both ends: with 5 pets, a step left from 0 asks for -1 and shows 4.
        index = (int)Maths.Repeat(wanted, petModels.Count);
        var shown = petModels[index];
        foreach (var model in petModels) model.Node.Active = model == shown;
        selectedPetData = PetDataManager.Instance.GetPetData(shown.Node.Name, ignoreNumber: true);
        (state, statIndex) = (shown.PlayAnimation(shown.Runing), shown.Node.Name[^1] - '1');
    }
}
