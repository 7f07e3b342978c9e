/*
 * Defines the trade label, an icon to the left of a number on a blank sign, and adds its template
 * to the Objects pool when Register is called.
 */
namespace Florvane.Content;

public static class IslandResources
{
    static readonly Template<TradeText> TradeLabel = new("TradeText", root =>
    {
        var sign = StationSign.Blank(root, "Label", default);
        return root.Add(new TradeText
        {
            icon = sign.Icon(null, 84).At(-70, 0),
            numberText = sign.Readout("", Lettering.Label, 140).At(45, 0),
        });
    });

    public static void Register() => Pools.Named("Objects").Add(TradeLabel);
}
