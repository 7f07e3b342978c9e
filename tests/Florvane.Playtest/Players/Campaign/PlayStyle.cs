namespace Florvane.Playtest;

/// <summary>What kind of person plays a campaign.</summary>
/// <param name="Name">As the command line has it.</param>
/// <param name="Steering">How well they run the track.</param>
/// <param name="Aim">The share of turns in which they stop the arrow on the best multiplier.</param>
/// <param name="Videos">Which videos they watch.</param>
/// <param name="Shops">Whether they make the most of the markets and the gift.</param>
public sealed record PlayStyle(string Name, RunSkill Steering, float Aim, Videos Videos, bool Shops)
{
    public static PlayStyle Skilled { get; } = new("skilled", RunSkill.Careful, Aim: 0.9f, Videos.All, Shops: true);
    public static PlayStyle Frugal { get; } = new("frugal", RunSkill.Careful, Aim: 0.7f, Videos.WhereNoOtherWay, Shops: true);
    public static PlayStyle Careless { get; } = new("careless", RunSkill.Careless, Aim: 0.2f, Videos.None, Shops: false);

    public static IReadOnlyList<PlayStyle> All { get; } = [Skilled, Frugal, Careless];

    public bool TakesEveryVideo => Videos == Videos.All;

    public static PlayStyle Named(string name) => All.First(style => style.Name == name);
}

public enum Videos
{
    None,
    WhereNoOtherWay,
    All,
}
