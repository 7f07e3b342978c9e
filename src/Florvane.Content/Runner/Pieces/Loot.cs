namespace Florvane.Content;

/// <summary>A kind of pickup, and the patterns that it is laid in. A pattern is centred on its stretch.</summary>
/// <param name="pickup">What is laid.</param>
/// <param name="twist">Degrees of turn for each unit of road, so that spinning pickups are never all edge-on at once.</param>
public sealed class Loot(Template pickup, float twist = 0)
{
    public const float Height = 0.7f;
    const float WidestSpacing = 2.4f, Margin = 1;

    public static Loot Coins { get; } = new(PickupTemplates.Coin, twist: 11);
    public static Loot Candy { get; } = new(PickupTemplates.Of(ItemType.Candy));
    public static Loot Mushrooms { get; } = new(PickupTemplates.Of(ItemType.Mushroom));
    public static Loot Eggs { get; } = new(PickupTemplates.Of(ItemType.Egg));
    public static Loot Balls { get; } = new(PickupTemplates.Ball);

    public Piece Line(float lane, int count) => Pattern(count, _ => lane);

    /// <summary>Two abreast, for trainer and companion.</summary>
    public Piece Pairs(float lane, int count) => Line(lane - 0.22f, count / 2) + Line(lane + 0.22f, count / 2);

    /// <summary>A smooth change from one lane to another.</summary>
    public Piece Sweep(float from, float to, int count) => Pattern(count, share => float.Lerp(from, to, Ease.InOutSine.At(share)));

    /// <summary>From the middle out to one side, across to the other, and back.</summary>
    public Piece Weave(int count, float first = 1) => Pattern(count, share => first * MathF.Sin(share * MathF.Tau));

    /// <summary>From the middle out to a lane and back: the way round something.</summary>
    public Piece Detour(float lane, int count) => Pattern(count, share => lane * MathF.Min(MathF.Sin(share * MathF.PI) * 1.3f, 1));

    public void Place(Stretch stretch, float along, float lane, float height = Height)
    {
        var facing = stretch.Level.Path.At(stretch.Start + along).Rotation * Quaternion.Euler(0, along * twist, 0);
        pickup.Instantiate(stretch.PointAt(along, lane, height), facing, stretch.Level.Node);
    }

    Piece Pattern(int count, Func<float, float> laneAt) => stretch =>
    {
        float span = MathF.Min(stretch.Length - 2 * Margin, WidestSpacing * (count - 1));
        for (int i = 0; i < count; i++)
        {
            float share = count > 1 ? i / (count - 1f) : 0.5f;
            Place(stretch, stretch.Length / 2 + (share - 0.5f) * span, laneAt(share));
        }
    };
}
