namespace Florvane.Content;

/// <summary>
/// Has the figures sculpted in the order in which the player will meet them, and lets go of those that a day leaves behind.
/// </summary>
public sealed class FigureWarmer : Component
{
    GameplayState? warmedFor;

    static IEnumerable<PetFigure> OwnedPets => Profile.Instance.UserData.collectedPets.Select(pet => FigureOf(pet.Name, pet.Level));

    /// <summary>How much is made of what the menu and the first run show. The loading screen waits for it.</summary>
    public static float Readiness() => AssetWarmer.Hurry(Opening()).Progress;

    protected override void OnStart()
    {
        if (!AssetWarmer.IsWorking) return;
        AssetWarmer.Warm(CommonPictures.All);
        StartRoutine(WarmOneAtATime());
        GameplayUI.OnLoadingLevel += ForgetStrangers;
    }

    protected override void OnDestroy() => GameplayUI.OnLoadingLevel -= ForgetStrangers;

    protected override void OnFrame()
    {
        if (!AssetWarmer.IsWorking || warmedFor == Gameplay.Instance.CurrentState) return;
        warmedFor = Gameplay.Instance.CurrentState;
        AssetWarmer.Warm(Upcoming().SelectMany(pet => new Asset[] { pet.Figure.Mesh, pet.Icon.Texture }));
    }

    // Making several at once would take the processor from the game, and need that much more memory.
    static IEnumerable<Wait> WarmOneAtATime() =>
        Remainder().Select(asset => AssetWarmer.Warm(asset)).Select(warmup => Wait.While(() => warmup.Progress < 1));

    static IEnumerable<Asset> Opening()
    {
        yield return PersonFigure.Of(Profile.Instance.CurrentSkin).Figure.Mesh;
        if (OwnedPets.Any()) yield return FigureOf(Profile.Instance.CurrentPet, Profile.Instance.CurrentPetStoreData.Level).Figure.Mesh;
        foreach (var guard in GuardFigure.All) yield return guard.Figure.Mesh;
    }

    /// <summary>The player's pets, the next opponent's, and the forms that the companion may grow into.</summary>
    static IEnumerable<PetFigure> Upcoming() => OwnedPets
        .Concat(Gameplay.Instance.CurrentEnemy.Team.Select(pet => FigureOf(pet.petName, pet.petLevel)))
        .Concat(OwnedPets.Any() ? PetFigures.FormsOf(Profile.Instance.CurrentPet) : []);

    /// <summary>
    /// While a new day loads, lets go of the meshes of pets that were met but are neither owned, nor next, nor in the scene: over
    /// many days they would come to hold the whole catalogue. One that is met again is sculpted again on a worker, as it was at first.
    /// </summary>
    static void ForgetStrangers()
    {
        var kept = Opening()
            .Concat(Upcoming().Select(pet => pet.Figure.Mesh))
            .Concat(Scenes.FindAll<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh))
            .ToHashSet();
        foreach (var mesh in PetFigures.All.Select(pet => pet.Figure.Mesh).Where(mesh => !kept.Contains(mesh)))
            mesh.Forget();
    }

    /// <summary>All the rest, made while the game is played. Other pets' meshes take too much memory, and are quick to make when met.</summary>
    public static IEnumerable<Asset> Remainder()
    {
        var catalogue = Enumerable.Range(0, PetFigures.FormCount).SelectMany(form => PetFigures.Ids.Select(id => PetFigures.Get(id, form)));
        var pictures = PersonFigure.Skins.Concat(PersonFigure.Trainers)
            .SelectMany(person => new[] { person.Avatar.Texture, person.Versus.Texture });
        return [.. pictures, .. catalogue.Select(pet => pet.Icon.Texture)];
    }

    static PetFigure FigureOf(string id, int level) => PetFigures.Get(id, ToviUtils.GetFormIndex(level));
}
