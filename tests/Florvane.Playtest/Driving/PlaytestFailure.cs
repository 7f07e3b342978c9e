namespace Florvane.Playtest;

/// <summary>The game did not behave.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
