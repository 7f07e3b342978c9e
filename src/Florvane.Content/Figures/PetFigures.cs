/*
 * Maps a pet id to its figures, one slot for each form, and makes a figure only when it is first
 * asked for. Growing and Legend fill Species with lazy entries, which sculpts nothing yet; Get,
 * FormsOf and All then force the entries they reach. The id is the name of the creature's class,
 * so renaming the class changes the id.
 */
namespace Florvane.Content;

/// <summary>The figures of every species.</summary>
public static class PetFigures
{
    public const int FormCount = 3;

    const float LegendSize = 2.5f;
    /// <summary>
    /// Must stand above Species, whose initialiser reads it through Growing.
    /// </summary>
    static readonly float[] FormSizes = [1.2f, 1.7f, 2.3f];

    static readonly OrderedDictionary<string, Lazy<PetFigure>[]> Species = new(
    [
        Growing<Bizun>(), Growing<Dragon>(), Growing<Owl>(), Growing<Worm>(), Growing<Hopsy>(), Growing<Shellby>(), Growing<Cindle>(),
        Growing<Brrim>(), Growing<Buzzle>(), Growing<Duskit>(), Growing<Capper>(), Growing<Lumel>(), Growing<Gustle>(), Growing<Finnic>(),
        Growing<Molbo>(), Growing<Mirrix>(), Growing<Narwick>(), Growing<Zephyro>(), Growing<Nimbry>(), Growing<Zapquill>(),
        Legend<Anita>(), Legend<Glacior>(), Legend<Noctra>(), Legend<Pyrelle>(), Legend<Coilara>(), Legend<Solmane>(), Legend<Umbrak>(),
        Legend<Jestra>(),
    ]);

    /// <summary>The pet ids, in catalogue order.</summary>
    public static IReadOnlyList<string> Ids => Species.Keys;

    /// <param name="form">0, 1 or 2. A legend has one figure for all three.</param>
    public static PetFigure Get(string id, int form) => Species[id][form].Value;

    /// <summary>
    /// Distinct compares references, so the three slots of a legend give one figure.
    /// </summary>
    public static IEnumerable<PetFigure> FormsOf(string id) => Species[id].Select(form => form.Value).Distinct();

    public static IEnumerable<PetFigure> All => Ids.SelectMany(FormsOf);

    static KeyValuePair<string, Lazy<PetFigure>[]> Growing<T>() where T : Creature, new() =>
        new(typeof(T).Name, [.. FormSizes.Select((size, form) => Sculpted<T>($"{typeof(T).Name}_{form + 1}", form, size))]);

    /// <summary>
    /// Repeat puts the same Lazy in all three slots, so a legend is built once, as form 2.
    /// </summary>
    static KeyValuePair<string, Lazy<PetFigure>[]> Legend<T>() where T : Creature, new() =>
        new(typeof(T).Name, [.. Enumerable.Repeat(Sculpted<T>(typeof(T).Name, FormCount - 1, LegendSize), FormCount)]);

    static Lazy<PetFigure> Sculpted<T>(string name, int form, float size) where T : Creature, new() =>
        new(() => new(name, new T { Form = form }, size));
}
