/*
 * Opens the tab at selectIndex on start, and on a click tells every tab whether it is the chosen
 * one.
 */
namespace Florvane.Game;

/// <summary>A row of tabs, of which one is open.</summary>
public sealed class TabSelect : Component
{
    public required IReadOnlyList<Tab> tabs { get; init; }
    public int selectIndex { get; set; }

    protected override void OnStart()
    {
        foreach (var (index, tab) in tabs.Index()) tab.button.Clicked += () => Select(index);
        Select(selectIndex);
    }

    void Select(int chosen)
    {
        selectIndex = chosen;
        // An index outside the list closes every panel.
        foreach (var (index, tab) in tabs.Index()) tab.Select(index == chosen);
    }
}
