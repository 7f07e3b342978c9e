namespace Florvane.Engine;

/// <summary>Everything that a world takes from outside. The same host and the same touches give the same game.</summary>
public sealed record Host
{
    public int Seed { get; init; }
    public Func<DateTime> Calendar { get; init; } = () => DateTime.Now;
    public PreferenceStore Preferences { get; init; } = new();
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
    public Action<string> OpenAddress { get; init; } = _ => { };

    /// <summary>Gives the picture as it is now, as a PNG file; none where nothing is drawn.</summary>
    public Func<byte[]?> Photograph { get; init; } = () => null;

    public DevicePlatform Platform { get; init; }

    /// <summary>Selects the branches that the game takes while it is being authored.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Whether anyone looks. Work that only changes the picture is skipped when nobody does.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>Where the game keeps its files; with none it keeps nothing.</summary>
    public string? DataFolder { get; init; }
}
