/*
 * Flips IsOn at each click and shows or hides the mark to match.
 */
namespace Florvane.Engine;

/// <summary>A box that a click ticks and unticks.</summary>
public sealed class Toggle : Component, IPointerClick
{
    public required Node Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    public event Action<bool>? Changed;

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    /// <summary>
    /// Setting IsOn to false at first returns early, so the mark's starting state is applied here.
    /// </summary>
    protected override void OnCreate() => Mark.Active = IsOn;
}
