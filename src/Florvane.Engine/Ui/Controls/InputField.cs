/*
 * Edits a value from the frame's keys and shows it in a label, with a bar after it while the field
 * has the focus. ReadKeys changes it through Value, whose setter refreshes the label and raises
 * Changed, and EndEditing gives the focus up, also on disabling.
 */
namespace Florvane.Engine;

/// <summary>A line of text that takes the keyboard when clicked.</summary>
public sealed class InputField : Component, IPointerClick
{
    const int LongestValue = 200;

    public required Text Label { get; init; }

    public string Value
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    } = "";

    bool HasFocus => Ui.Current.Focus == this;

    public event Action<string>? Changed;

    public void OnPointerClick(PointerEvent pointer)
    {
        Ui.Current.Focus = this;
        ShowValue();
    }

    internal void ReadKeys()
    {
        if (Value.Length < LongestValue) Value += Input.TypedText;
        if (Input.WasPressed(Key.Backspace) && Value.Length > 0) Value = Value[..^1];
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape)) EndEditing();
    }

    internal void EndEditing()
    {
        if (!HasFocus) return;
        // The focus goes first, because ShowValue adds the bar for as long as HasFocus holds.
        Ui.Current.Focus = null;
        ShowValue();
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnDisable() => EndEditing();

    void ShowValue() => Label?.Value = HasFocus ? Value + "|" : Value;
}
