namespace Florvane.Playtest;

/// <summary>How well a pilot steers.</summary>
/// <param name="DangerSight">How far ahead it notices a danger.</param>
/// <param name="ReactionTime">Seconds between two of its decisions.</param>
/// <param name="Attention">The share of the road on which it goes for the pickups.</param>
public sealed record RunSkill(float DangerSight, float ReactionTime, float Attention)
{
    public static RunSkill Careful { get; } = new(DangerSight: 30, ReactionTime: 0.06f, Attention: 1);

    /// <summary>Reacts late, is hit now and then, and leaves about half of the materials lying.</summary>
    public static RunSkill Careless { get; } = new(DangerSight: 8, ReactionTime: 0.25f, Attention: 0.3f);

    /// <summary>Starts the run and never steers.</summary>
    public static RunSkill HandsOff { get; } = new(DangerSight: 0, ReactionTime: 0, Attention: 0);
}
