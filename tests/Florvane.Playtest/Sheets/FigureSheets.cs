/*
 * Describes contact sheets of figures seen from the front and from behind, of icons and avatars,
 * and of clips cut into frames. All is an iterator over sheets whose picture queries are lazy too,
 * so the views and strips are rendered only when a sheet is made. Strips finds its clips by
 * reflection through ClipsOf, so a new AnimationClip property on an owner appears there by itself.
 */
namespace Florvane.Playtest;

/// <summary>Every pet, person and guard from the front and the back, and strips of their clips.</summary>
public static class FigureSheets
{
    const int Large = 330, Small = 150, StripFrames = 12, SpeciesPerSheet = 6;
    const float FromBehind = 25;

    public static IEnumerable<Sheet> All()
    {
        PetFigure[] pets = [.. PetFigures.All];
        PersonFigure[] people = [.. PersonFigure.Skins, .. PersonFigure.Trainers];
        Figure[] all = [.. pets.Select(pet => pet.Figure), .. GuardFigure.All.Select(guard => guard.Figure)];

        // The guards follow the pets in one run, so a page can hold both. Pages are numbered from
        // 1, and the same page is shown twice, from the front and from behind.
        foreach (var (i, page) in all.Chunk(SpeciesPerSheet * PetFigures.FormCount).Index())
        {
            yield return ContactSheet.Of($"pets-{i + 1}", 6, Large, page.Select(figure => View(figure)));
            yield return ContactSheet.Of($"pet-backs-{i + 1}", 6, Large, page.Select(figure => View(figure, FromBehind)));
        }
        yield return ContactSheet.Of("pet-icons", 12, Small, pets.Select(pet => pet.Icon.Texture));
        yield return ContactSheet.Of("pet-silhouettes", 12, Small, pets.Select(pet => pet.Icon.Texture), silhouettes: true);
        // Each person fills two neighbouring cells, so a row of six holds three people.
        yield return ContactSheet.Of("people", 6, Large,
            people.SelectMany(person => new[] { person.Versus.Texture, View(person.Figure, FromBehind) }));
        yield return ContactSheet.Of("people-avatars", 6, 256, people.Select(person => person.Avatar.Texture));

        // Only form 1 of each species gets a strip.
        foreach (string id in PetFigures.Ids) yield return Strips(PetFigures.Get(id, 1), PetFigures.Get(id, 1).Figure);
        foreach (var person in people) yield return Strips(person, person.Figure);
        foreach (var guard in GuardFigure.All) yield return Strips(guard, guard.Figure);
    }

    /// <summary>The clips that a pet, person or guard offers.</summary>
    public static IEnumerable<AnimationClip> ClipsOf(object owner) => owner.GetType().GetProperties()
        .Where(property => property.PropertyType == typeof(AnimationClip))
        .Select(property => (AnimationClip)property.GetValue(owner)!);

    static Texture View(Figure figure, float yaw = 155) =>
        FigurePicture.Sprite(figure.Name, figure, new(Large, Large) { Yaw = yaw }).Texture;

    /// <summary>
    /// The columns equal the frames, so each clip fills one row. A loop divides by 12 and ends at
    /// phase 11/12, as phase 1 would repeat the first frame; any other clip divides by 11 and ends
    /// on its last pose. In a loop of 2 s, frame 3 has phase 0.25 and is labelled 0.50 s.
    /// </summary>
    static Sheet Strips(object owner, Figure figure) => ContactSheet.Of($"clips-{figure.Name}", StripFrames, Small,
        from clip in ClipsOf(owner)
        from frame in Enumerable.Range(0, StripFrames)
        let shot = new Shot(Small, Small)
        {
            Yaw = 130,
            Clip = clip,
            Phase = frame / (clip.Loops ? StripFrames : StripFrames - 1f),
            Focus = (Vector3.Up * figure.Size * 0.62f, figure.Size * 0.72f),
        }
        select FigurePicture.Sprite($"{clip.Name} {shot.Phase * clip.Length:0.00} s", figure, shot).Texture);
}
