/*
 * Turns the arguments into Settings, hands them to the play callback and gives back an exit code.
 * Run declares the options, parses, and stops at the first error before play is called. The custom
 * parsers report bad values through Reject, which records an error in the parse result, so wrong
 * values and unknown options end up in the same check. A StartFailure thrown during play becomes a
 * one-line message and its own exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Florvane;

static class CommandLine
{
    const int CannotStart = 1, BadOption = 2;
    const int ShortestSide = 90, LongestSide = 8192;
    /// <summary>
    /// Up to this many choices stand in the help as the value's name, as in android|ios; longer
    /// lists move into the description.
    /// </summary>
    const int ChoicesInline = 3;

    /// <summary>Plays with the settings that <paramref name="args"/> give, and returns the exit code.</summary>
    public static int Run(string[] args, Action<Settings> play)
    {
        Option<string> folder = new("--data-dir") { HelpName = "DIR", Description = "Where saves and logs are kept." };
        // Nullable, so that a seed of 0 can be told from no seed, which gets a random one.
        Option<int?> seed = new("--seed") { HelpName = "N", Description = "Makes the game's luck repeatable.", CustomParser = ParseSeed };
        Option<PixelSize?> size = new("--size") { HelpName = "WxH", Description = "The size of the window.", CustomParser = ParseSize };
        var scene = OneOf("--scene", "Opens a side scene, on a scratch profile.", [.. LaunchOptions.SceneNames]);
        var platform = OneOf("--platform", "The kind of phone to behave as; android unless given.", ["android", "ios"]);
        Option<bool> editor = new("--editor") { Description = "Behaves as the game does while it is being authored." };
        Option<bool> marketing = new("--marketing") { Description = "Opens the tools for recording footage, on a scratch profile." };
        var command = new RootCommand("Florvane: run with your pet, feed it, and battle the trainers.")
        {
            folder, seed, size, scene, platform, editor, marketing,
        };
        // Only stored here; it runs inside Invoke below, and not at all when --help is asked for.
        command.SetAction(given => play(new(
            given.GetValue(folder) ?? DataFolder.Usual,
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(size),
            given.GetValue(platform) == "ios" ? DevicePlatform.Ios : DevicePlatform.Android,
            given.GetValue(editor),
            new() { Scene = given.GetValue(scene), Marketing = given.GetValue(marketing) })));

        var line = command.Parse(args);
        if (line.Errors is [var error, ..]) return Refuse($"{error.Message} Try --help.", BadOption);
        try
        {
            // The library's own handler would swallow a StartFailure before the catch below could
            // see it. Other exceptions pass through to the caller.
            return line.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartFailure failure)
        {
            return Refuse(failure.Message, CannotStart);
        }
    }

    // A long list would push every description off the screen, so it goes under its option's own line.
    static Option<string> OneOf(string name, string description, string[] choices) => new(name)
    {
        Description = choices.Length > ChoicesInline ? $"{description} One of: {string.Join(", ", choices)}." : description,
        HelpName = choices.Length > ChoicesInline ? "NAME" : string.Join('|', choices),
        CustomParser = given => Array.Find(choices, choice => choice.Equals(given.Tokens[0].Value, StringComparison.OrdinalIgnoreCase))
            ?? Reject<string>(given, $"{name} takes one of: {string.Join(", ", choices)}."),
    };

    static int? ParseSeed(ArgumentResult given) =>
        int.TryParse(given.Tokens[0].Value, out int seed) ? seed : Reject<int?>(given, "--seed takes a whole number.");

    /// <summary>
    /// "540x960" splits into two sides and gives 540 by 960. "540" and "540x960x2" have the wrong
    /// number of parts, and "80x960" has a side below 90, so each is rejected.
    /// </summary>
    static PixelSize? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new(width, height)
            : Reject<PixelSize?>(given, $"--size takes a width and a height from {ShortestSide} to {LongestSide}, as in 540x960.");

    /// <summary>
    /// Null stands for both text that is no number and a number out of range; the limits themselves
    /// are allowed.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out int side) && side is >= ShortestSide and <= LongestSide ? side : null;

    /// <summary>
    /// The returned default only satisfies the parser's signature. The added error is what makes
    /// Run refuse the line.
    /// </summary>
    static T? Reject<T>(ArgumentResult given, string why)
    {
        given.AddError(why);
        return default;
    }

    static int Refuse(string why, int exitCode)
    {
        // Messages may carry text from the system with line breaks in it; these become spaces to
        // keep the output on one line.
        Console.Error.WriteLine(why.ReplaceLineEndings(" "));
        return exitCode;
    }
}
