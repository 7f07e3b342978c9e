namespace Florvane;

/// <summary>The machine lacks something that the game needs. The message is all that the player is shown.</summary>
public sealed class StartFailure(string message) : Exception(message);
