/*
 * Stops game time while it is on show: the button asks the platform and passes Close, which
 * restarts time and destroys the node.
 */
namespace Florvane.Game;

/// <summary>Explains tracking before the platform asks about it.</summary>
public sealed class ATTPopup : Component
{
    public required Button attButton { get; init; }

    public void Show()
    {
        Node.Show();
        Time.Scale = 0;
    }

    public void Close()
    {
        Time.Scale = 1;
        Node.Destroy();
    }

    protected override void OnCreate() => attButton.Clicked += () => App.Service<ITrackingAuthorization>().Request(Close);
}
