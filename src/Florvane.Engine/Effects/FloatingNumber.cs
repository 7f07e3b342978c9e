using System.Globalization;

namespace Florvane.Engine;

/// <summary>A style of label that pops up in the world, rises and fades. It spawns labels even while its own node is hidden.</summary>
public sealed class FloatingNumber : Component
{
    /// <summary>Where the labels of a flurry go in turn, in shares of the scatter and the rise.</summary>
    static readonly Vector2[] Lanes = [new(-0.6f, 1), new(1.2f, 0.9f), new(-1.1f, 0.3f), new(0.9f, 0.25f), new(0, 1.6f)];

    readonly List<FloatingLabel> labels = [];
    int lane;

    /// <summary>In screen units: a label is as large near as far.</summary>
    public float FontSize { get; init; } = 80;

    public Color Color { get; init; } = Color.White;
    public Color StrokeColor { get; init; } = Color.Black;
    public Sprite? Icon { get; set; }

    /// <summary>Stands before a number.</summary>
    public string Prefix { get; init; } = "";

    public string Suffix { get; init; } = "";

    /// <summary>The words of a label that is spawned with no value.</summary>
    public string Term { get; init; } = "";

    public float Seconds { get; init; } = 1.1f;

    /// <summary>How far a label climbs, in screen units.</summary>
    public float Rise { get; init; } = 170;

    /// <summary>How far labels drift to either side, so that quick ones do not cover each other.</summary>
    public float Scatter { get; init; }

    public void Spawn(Vector3 position) => Spawn(position, Term.Length > 0 ? Localization.Translate(Term) : Prefix);

    public void Spawn(Vector3 position, int number) => Spawn(position, Prefix + number.ToString(CultureInfo.InvariantCulture) + Suffix);

    public void Spawn(Vector3 position, string text)
    {
        labels.RemoveAll(static label => label.IsDestroyed);
        var label = labels.Find(static label => !label.Node.Active);
        if (label is null)
        {
            label = FloatingLabel.Create(this);
            labels.Add(label);
        }
        lane = labels.Exists(static other => other.Node.Active) ? (lane + 1) % Lanes.Length : 0;
        label.Show(position, text, Scatter > 0 ? Lanes[lane] : Vector2.UnitY);
    }

    protected override void OnDestroy() => labels.ForEach(label => label.Node.Destroy(Seconds));
}
