namespace Florvane.Content;

/// <summary>The run's tuning, tracks and pooled objects.</summary>
public static class RunResources
{
    public static void Register()
    {
        // A softer knock than the default keeps a fallen runner in sight of what hit them.
        Resources.Add(nameof(PlayerSetting), static () => new PlayerSetting { HitSpeed = 9, SmoothTime = 0.07f });
        foreach (var track in Tracks.All) Resources.Add($"Levels/{track.Name}", () => TrackBuilder.TemplateOf(track));
        Pools.Named("Objects").Add(
            [PickupTemplates.Bullet, PickupTemplates.Coin, PickupTemplates.PaidCoin,
                .. Enum.GetValues<ItemType>().Select(PickupTemplates.Of)]);
    }
}
