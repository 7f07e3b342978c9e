namespace Florvane.Content;

/// <summary>Has the figures sculpted in the order in which the player will meet them.</summary>
public sealed class FigureWarmer : Component
{
    static IEnumerable<PetFigure> OwnedPets => Profile.Instance.UserData.collectedPets.Select(pet => FigureOf(pet.Name, pet.Level));

    /// <summary>How much is made of what the menu and the first run show. The loading screen waits for it.</summary>
    public static float Readiness() => AssetWarmer.Hurry(Opening()).Progress;

    protected override void OnStart()
    {
        if (AssetWarmer.IsWorking) StartRoutine(WarmOneAtATime());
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

    /// <summary>All the rest, made while the game is played: the player's pets, the next opponent's, then the whole catalogue.</summary>
    static IEnumerable<Asset> Remainder()
    {
        var rivals = Gameplay.Instance.CurrentEnemy.Team.Select(pet => FigureOf(pet.petName, pet.petLevel));
        var catalogue = Enumerable.Range(0, PetFigures.FormCount).SelectMany(form => PetFigures.Ids.Select(id => PetFigures.Get(id, form)));
        var pictures = PersonFigure.Skins.Concat(PersonFigure.Trainers)
            .SelectMany(person => new[] { person.Avatar.Texture, person.Versus.Texture });
        return [.. ArtOf(OwnedPets.Concat(rivals)), .. SoundResources.Music, .. pictures, .. catalogue.Select(pet => pet.Icon.Texture)];
    }

    static IEnumerable<Asset> ArtOf(IEnumerable<PetFigure> pets) =>
        pets.SelectMany(pet => new Asset[] { pet.Figure.Mesh, pet.Icon.Texture });

    static PetFigure FigureOf(string id, int level) => PetFigures.Get(id, ToviUtils.GetFormIndex(level));
}
