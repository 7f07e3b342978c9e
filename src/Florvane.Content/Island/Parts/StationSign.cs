namespace Florvane.Content;

/// <summary>The signs that hang over the stations, large enough to read from the island's camera.</summary>
public static class StationSign
{
    const float Magnification = 2;

    /// <summary>An empty sign that faces the camera and that no roof cuts into.</summary>
    public static RectNode Blank(Node parent, string name, Vector3 at)
    {
        var sign = parent.WorldSign(name, at, onTop: true);
        sign.LocalScale *= Magnification;
        return sign.With(new SignInView(sign.Add(new CanvasGroup())));
    }

    /// <summary>A station's name beside its icon.</summary>
    public static RectNode Build(Node parent, Vector3 at, Sprite icon, string term, Color color)
    {
        var sign = Blank(parent, "Sign", at);
        sign.NamePlate(icon, term, color);
        return sign;
    }

    public static Image NamePlate(this RectNode sign, Sprite icon, string term, Color color)
    {
        // Wide enough that the longest name, the legend isle's in Vietnamese, keeps most of its size.
        var plate = sign.Slab(color, 390, 96);
        plate.Icon(icon, 92).Left(22, 8);
        plate.Label(term, Lettering.Label with { Size = 40 }, 296, 60).At(24, 6);
        return plate;
    }

    /// <summary>A pet's attack and health, side by side.</summary>
    public static (Text Damage, Text Health) Stats(this RectNode group, float y = 0) =>
        (group.Counter(Icons.Attack, 150, 60).At(-82, y).Text, group.Counter(Icons.Health, 170, 60).At(92, y).Text);
}
