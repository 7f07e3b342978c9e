namespace Florvane.Engine;

/// <summary>Makes the button on its node switch to a language.</summary>
public sealed class LanguageButton : Component
{
    public required string Language { get; init; }

    protected override void OnCreate() => Node.Get<Button>().Clicked += () => Localization.Language = Language;
}
