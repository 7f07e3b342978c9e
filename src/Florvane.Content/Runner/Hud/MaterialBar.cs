/*
 * Builds a counter for each item type, puts a UIItem on it that knows its type, text and spring,
 * and returns the ItemStackDisplay on their common root. RewardFlights later finds the cells
 * beneath that root.
 */
namespace Florvane.Content;

/// <summary>The three counters of carried materials, along the HUD's top edge.</summary>
public static class MaterialBar
{
    const float CellWidth = 184, CellHeight = 64, Pitch = 204;

    public static ItemStackDisplay Build(RectNode parent)
    {
        var root = parent.Group("Materials", Pitch * 3, CellHeight).TopLeft(476, 84).With(new Canvas { SortingOrder = UiOrder.Lifted });
        foreach (var (index, type) in Enum.GetValues<ItemType>().Index())
        {
            // The middle one of three types sits at 0, its neighbours at -204 and 204.
            var cell = root.Counter(Icons.Of(type), CellWidth, CellHeight).At((index - 1) * Pitch, 0);
            cell.Node.Add(new UIItem { type = type, text = cell.Text, springComposite = cell.Node.AddScaleSpring(kick: 2.2f) });
        }
        return root.Add(new ItemStackDisplay());
    }
}
