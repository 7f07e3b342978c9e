/*
 * Raises the stage's water if there is any, spawns a row of spears one by one above the caster,
 * then launches them in the order they appeared. DoSkill splits one total damage over the spears,
 * and the end of each flight calls Strike, which deals that share and destroys the spear. Once the
 * last flight is over, spears left in the queue shrink away and the water sinks.
 */
namespace Florvane.Game;

/// <summary>The sea floods the stage, and a row of spears gathers in the air and flies at the target.</summary>
public sealed class SpearSkill : Ability
{
    const float Interval = 0.2f, FloodSeconds = 1, AimSeconds = 1, FlightSeconds = 0.8f, VanishSeconds = 0.3f;

    public int spearNumber { get; init; } = 5;
    public float spearHeight { get; init; } = 4;
    public float flySpearSpacing { get; init; } = 1.3f;
    public float totalXdamage { get; init; } = 5;
    public float waterHeight { get; init; } = 2.5f;
    public required Template spearFlyPrefab { get; init; }
    public required Template impactFxPrefab { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        // The share of one spear, rounded: a total of 100 over 3 spears gives 33 each, so 99 in
        // all.
        int damage = Maths.Round(totalXdamage * fighter.Damage / spearNumber);
        var endSpearPosition = target.petModel.CenterPosition + Vector3.Up;
        var water = Gameplay.Existing?.Water;
        yield return water?.RiseBy(waterHeight, FloodSeconds);

        Queue<Node> flySpears = [];
        for (int i = 0; i < spearNumber; i++)
        {
            // Centres the row on the caster: 5 spears at a spacing of 1.3 stand at -2.6, -1.3, 0,
            // 1.3 and 2.6.
            var place = Node.Position + new Vector3(flySpearSpacing * (i - (spearNumber - 1) / 2f), spearHeight, 1);
            var spear = spearFlyPrefab.Instantiate(place, Quaternion.LookRotation(endSpearPosition - place));
            spear.GrowIn(Interval, spear.LocalScale.X).Eased(Ease.OutBack);
            flySpears.Enqueue(spear);
            yield return Wait.Seconds(Interval);
        }
        yield return Wait.Seconds(AimSeconds);

        Tween? lastFlight = null;
        // Death is checked before each launch, so spears already in the air still land while the
        // rest stay queued.
        while (!target.IsDead && flySpears.TryDequeue(out var spear))
        {
            lastFlight = spear.MoveTo(endSpearPosition, FlightSeconds).Eased(Ease.InBack).OnComplete(() => Strike(spear, target, damage));
            yield return Wait.Seconds(Interval);
        }
        yield return lastFlight;

        foreach (var spare in flySpears) spare.ScaleTo(0, VanishSeconds).OnComplete(() => spare.Destroy());
        // Not waited for, so the skill ends while the water is still sinking.
        water?.RiseBy(-waterHeight, FloodSeconds);
    }

    void Strike(Node spear, Fighter target, int damage)
    {
        target.TakeDamage(damage, 0);
        SkillEffects.ShakeCamera();
        impactFxPrefab.ShowAt(spear.Position, spear.Rotation);
        spear.Destroy();
    }
}
