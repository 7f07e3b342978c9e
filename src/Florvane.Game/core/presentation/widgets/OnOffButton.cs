/*
 * Flips its own state at a click and then raises onClick, so listeners already read the new isOn.
 */
namespace Florvane.Game;

/// <summary>A switch whose knob is moved by a spring.</summary>
public sealed class OnOffButton : Component
{
    public event Action? onClick;

    public required Tovi.SpringComposite springComposite { get; init; }
    public bool isOn { get; private set; }

    /// <summary>
    /// Sets the state without raising onClick, so an owner can match the switch to its data.
    /// </summary>
    public void InitState(bool isOn)
    {
        this.isOn = isOn;
        springComposite.SetTarget(isOn ? 1 : 0);
    }

    protected override void OnCreate() => Node.Get<Button>().Clicked += () =>
    {
        InitState(!isOn);
        onClick?.Invoke();
    };
}
