/*
 * Builds form controls out of the kit's bubble picture. Each method makes the box, puts a mark or
 * label inside it, and hands that piece to the component it adds to the box's node and returns. A
 * drop-down also carries OpenList, which builds its choices on a separate canvas.
 */
namespace Florvane.Content;

/// <summary>Tick boxes, drop-downs and text inputs.</summary>
public static class Fields
{
    const float Height = 84;
    const int RowsShown = 9;

    extension(IHasNode parent)
    {
        public Toggle TickBox(string name)
        {
            var box = parent.Picture(Surfaces.Bubble, Height, Height).Named(name);
            return box.Node.Add(new Toggle { Mark = box.Icon(Icons.Tick, Height * 0.75f).Node });
        }

        public InputField TextInput(string name, float width)
        {
            var box = parent.Picture(Surfaces.Bubble, width, Height).Named(name);
            return box.Node.Add(new InputField { Label = Entry(box, width - 56) });
        }

        public Dropdown DropdownList(string name, float width, params string[] options)
        {
            var box = parent.Picture(Surfaces.Bubble, width, Height).Named(name);
            box.Icon(Icons.Marker, 44).Right(46).Tinted(Palette.Gold);
            // Narrowed and moved left to clear the marker: at width 400 the text ends at 118 from
            // the centre and the marker begins at 132.
            return box.Node.Add(new Dropdown { Label = Entry(box, width - 110).At(-27, 0), BuildList = OpenList, Options = options });
        }
    }

    static Text Entry(IHasNode box, float width) => box.Readout("", Lettering.Body with { Size = 38 }, width).Aligned(TextAlignment.Left);

    static Node OpenList(Dropdown dropdown)
    {
        const float Width = 620, Gap = 8;
        var root = Canvas.OnScreen("Options", UiOrder.DropdownList);
        root.Dim().With(new Button { TintsWhenPressed = false }.OnClick(dropdown.Close));
        // Three options give 3 * 92 + 8 = 284; from nine upwards the height stays 836 and the rest
        // is scrolled to.
        float height = Math.Min(dropdown.Options.Count, RowsShown) * (Height + Gap) + Gap;
        var list = root.Panel(Width + 70, height + 80).ScrollGrid(Width, height, 1, new(Width, Height), Gap).At(0, 6);
        // The term is empty because an option is shown as given, not translated.
        foreach (var (index, option) in dropdown.Options.Index())
            list.TextButton(option, "", index == dropdown.Value ? Palette.Main : Palette.Blue, Width, Height)
                .OnClick(() => dropdown.Choose(index)).Caption.Value = option;
        return root.Node;
    }
}
