/*
 * Subclasses start Fly, which takes icons from the pool, scatters them round spawnPoint and sends
 * them to the target. The arrive callback runs once per icon as it lands and finish once at the
 * end, so payment belongs in those callbacks. Hidden icons are the free ones.
 */
namespace Florvane.Game;

/// <summary>Pooled icons that burst from a point, gather themselves and fly to a counter, each paying as it arrives.</summary>
public abstract class IconFlyIn : Component
{
    const float PopDuration = 0.2f, DriftDuration = 0.25f, FlightDuration = 1, ArrivalScale = 0.8f;

    readonly List<Image> pool = [];

    public required RectNode spawnPoint { get; init; }
    public required Template<Image> iconTemplate { get; init; }

    /// <summary>How many icons are made ahead of the first flight.</summary>
    public int initedNumber { get; set; } = 20;

    public float randomRadius { get; set; } = 1;

    protected override void OnCreate()
    {
        while (pool.Count < initedNumber) AddSpare();
    }

    protected IEnumerable<Wait> Fly(Sprite picture, int count, Node target, float shrinkDelay, Action arrive, Action finish)
    {
        SoundManager.Instance.PlayOneShot("item_reward_collect");
        List<RectNode> icons = [];
        Tween? last = null;
        for (int i = 0; i < count; i++)
        {
            var icon = Take(picture);
            icons.Add(icon);
            icon.GrowIn(PopDuration).Eased(Ease.OutBounce);
            last = icon.AnchorTo(Rng.InsideUnitCircle * randomRadius, DriftDuration);
            yield return Wait.Frame;
        }
        // Starts are a frame apart and durations equal, so the last tween to start is the last to
        // end. With a count of 0 it is null, and finish runs without a single arrive.
        yield return last;

        foreach (var icon in icons)
        {
            // A delayed shrink can outlast the flight; Take stops what is left of it when the icon
            // is used again.
            icon.ScaleTo(ArrivalScale, FlightDuration).After(shrinkDelay);
            last = icon.MoveTo(target.Position, FlightDuration).Eased(Ease.InBack).OnComplete(() =>
            {
                arrive();
                icon.Hide();
            });
            yield return Wait.Frame;
        }
        yield return last;

        finish();
        SoundManager.Instance.PlayOneShot("item_coin_collect");
    }

    Image AddSpare()
    {
        var icon = iconTemplate.Instantiate(spawnPoint);
        icon.Node.Hide();
        pool.Add(icon);
        return icon;
    }

    RectNode Take(Sprite picture)
    {
        // When flights overlap and no icon is free, the pool grows.
        var icon = pool.Find(static spare => !spare.Node.Active) ?? AddSpare();
        icon.Sprite = picture;
        icon.Node.KillTweens();
        icon.Node.Show();
        icon.Rect.AnchoredPosition = Vector2.Zero;
        return icon.Rect;
    }
}
