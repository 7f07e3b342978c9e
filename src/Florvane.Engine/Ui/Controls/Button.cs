namespace Florvane.Engine;

/// <summary>A rectangle that can be clicked.</summary>
public sealed class Button : Component, IPointerDown, IPointerUp, IPointerClick
{
    static readonly Color PressedTint = 0xD8D8D8, DisabledTint = 0x9A9AA8;

    bool pressed;

    /// <summary>When false the button is greyed: it still stops the finger, but does not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The button's own answer to a press. Switch it off when something else animates the button.</summary>
    public bool TintsWhenPressed { get; set; } = true;

    /// <summary>The button's backmost picture.</summary>
    public Image Image => Node.GetInChildren<Image>();

    internal Color Tint => !Interactable ? DisabledTint : pressed && TintsWhenPressed ? PressedTint : Color.White;

    public event Action? Clicked;

    public void OnPointerDown(PointerEvent pointer) => pressed = true;

    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    public void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Presses the button with no finger, as a key does.</summary>
    public void Click()
    {
        if (Interactable) Clicked?.Invoke();
    }
}
