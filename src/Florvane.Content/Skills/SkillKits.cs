namespace Florvane.Content;

/// <summary>Gives each hatched and legendary species its skill, with the props and effects of its show.</summary>
public static class SkillKits
{
    static readonly Dictionary<string, Func<Node, Caster, Ability>> BySpecies = new()
    {
        ["Molbo"] = (node, _) => BombKit.Add(node),
        ["Mirrix"] = (node, _) => CloneKit.Add(node),
        ["Narwick"] = (node, _) => SpearKit.Add(node),
        ["Zephyro"] = (node, _) => TornadoKit.Add(node),
        ["Nimbry"] = RainKit.Add,
        ["Zapquill"] = VolleyKit.Add,
        ["Anita"] = HealKit.Add,
        ["Glacior"] = IceKit.Add,
        ["Noctra"] = DeathKit.Add,
        ["Pyrelle"] = FlameKit.Add,
        ["Coilara"] = VenomKit.Add,
        ["Solmane"] = SunKit.Add,
        ["Umbrak"] = ShadeKit.Add,
        ["Jestra"] = JesterKit.Add,
    };

    /// <summary>The species that have a skill.</summary>
    public static IReadOnlyCollection<string> Species => BySpecies.Keys;

    /// <summary>Adds the species' skill, if it has one, to a model that is being built.</summary>
    public static void Attach(string petId, PetModel model, PetFigure figure) =>
        BySpecies.GetValueOrDefault(petId)?.Invoke(model.Node.Child("Skill"), new(model, figure));
}
