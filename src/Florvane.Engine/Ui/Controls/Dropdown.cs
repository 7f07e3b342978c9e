namespace Florvane.Engine;

/// <summary>Shows one of several options; a click opens the list of all.</summary>
public sealed class Dropdown : Component, IPointerClick
{
    Node? list;

    public required Text Label { get; init; }

    /// <summary>Builds the open list. Its rows call <see cref="Choose"/>, and a touch outside it calls <see cref="Close"/>.</summary>
    public required Func<Dropdown, Node> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    public event Action<int>? Changed;

    public void OnPointerClick(PointerEvent pointer) => list ??= World.Build(() => BuildList(this));

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnDisable() => Close();

    // The label may not be set yet while an initialiser runs.
    void ShowValue() => Label?.Value = Options.ElementAtOrDefault(Value) ?? "";
}
