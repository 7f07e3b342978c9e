namespace Florvane.Game;

/// <summary>Trades vertical sync for a fixed frame rate.</summary>
public sealed class SetKFrame : Component
{
    protected override void OnCreate() => (App.VerticalSync, App.TargetFrameRate) = (false, 70);
}
