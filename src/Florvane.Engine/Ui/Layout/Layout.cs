namespace Florvane.Engine;

/// <summary>Places its active children, again whenever they come, go or change their order or size.</summary>
public abstract class Layout : Component
{
    readonly List<RectNode> items = [];
    int arranged;

    /// <summary>Places the children now, without waiting for the end of the frame.</summary>
    public void Arrange()
    {
        items.Clear();
        var signature = new HashCode();
        signature.Add(this.Rect.Area.Size);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { Active: true } item) continue;
            items.Add(item);
            signature.Add((item, item.Size));
        }
        int contents = signature.ToHashCode();
        if (contents == arranged) return;
        arranged = contents;
        Place(items);
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    protected abstract void Place(List<RectNode> items);

    /// <summary>Puts an item's centre at an offset from a point of this rectangle, given as shares of it.</summary>
    protected static void Put(RectNode item, Vector2 anchor, Vector2 offset)
    {
        item.AnchorMin = item.AnchorMax = anchor;
        item.AnchoredPosition = offset - item.Area.Center;
    }
}
