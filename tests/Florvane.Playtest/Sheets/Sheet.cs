namespace Florvane.Playtest;

/// <summary>A file for a person to look at or listen to. Its bytes are made only if it is asked for.</summary>
public sealed record Sheet(string FileName, Func<byte[]> Make);
