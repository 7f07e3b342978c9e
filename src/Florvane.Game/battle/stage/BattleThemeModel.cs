namespace Florvane.Game;

/// <summary>The stage's decorations for one kind of battle.</summary>
public sealed class BattleThemeModel : Component
{
    public required BattleTheme Theme { get; init; }
}

public enum BattleTheme
{
    /// <summary>Trainer battles.</summary>
    Evil,

    /// <summary>Catch battles.</summary>
    Ice,
}
