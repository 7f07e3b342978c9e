namespace Florvane.Game;

/// <summary>A reminder, due some days and minutes after the first launch.</summary>
public sealed record NotificationData
{
    public static IReadOnlyList<string> largeIcons => ["egg", "candy", "mushroom", "cactus", "dragon", "worm", "golem", "slime"];

    public int Day { get; init; }
    public int Minutes { get; init; } = 24;
    public string Title { get; init; } = "Florvane";
    public string Body { get; init; } = " Run With Me";

    /// <summary>One of <see cref="largeIcons"/>.</summary>
    public string LargIcon { get; init; } = "egg";

    public override string ToString() => $"Title: {Title}Body: {Body}";
}
