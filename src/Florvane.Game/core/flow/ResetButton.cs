namespace Florvane.Game;

/// <summary>Makes the button on its node reload the scene.</summary>
public sealed class ResetButton : Component
{
    protected override void OnCreate() => Node.Get<Button>().Clicked += () => Scenes.Load(Scenes.ActiveIndex);
}
