namespace Florvane.Content;

/// <summary>How a local service answers, so that every way in which a real one can go wrong can be tried.</summary>
/// <param name="Delay">Real seconds before the answer.</param>
public sealed record ServiceBehaviour(Outcome Outcome = Outcome.Works, float Delay = 0);
