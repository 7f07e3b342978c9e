/*
 * Poisons the target when the attack clip reaches its special event, keeps one beam per head
 * pointed at it for the set duration, then deals one multiplied hit. OnCreate makes the beams and
 * hides them, and DoSkill switches them on and off through ShowBeams.
 */
namespace Florvane.Game;

/// <summary>Beams from every head poison the target, and strike when they end.</summary>
public sealed class SnakeSkill : Ability
{
    Node[] beams = [];

    public int xDamage { get; init; } = 5;
    public float duration { get; init; } = 5;
    public float reduceDamageRate { get; init; } = 0.5f;
    public required IReadOnlyList<Node> heads { get; init; }
    public required Template beamStaticPrefab { get; init; }
    public required AnimationClip skillClip { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        Model.PlayAnimation(skillClip);
        yield return Wait.Seconds(Model.GetSpecialAttackEventTime());

        target.TakePoisoned(reduceDamageRate);
        ShowBeams(true);
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            // Placed anew each frame, so that the beams follow heads and a target that move.
            for (int i = 0; i < beams.Length; i++)
            {
                beams[i].Position = heads[i].Position;
                beams[i].LookAt(target.Position + Vector3.Up);
            }
            yield return Wait.Frame;
        }
        ShowBeams(false);
        // With the default xDamage of 5, a fighter whose damage is 20 strikes for 100.
        target.TakeDamage(fighter.Damage * xDamage, 0);
        fighter.PlayIdle();
    }

    protected override void OnCreate()
    {
        // DoSkill pairs beams[i] with heads[i], so the count and order must match.
        beams = [.. heads.Select(_ => beamStaticPrefab.Instantiate(Node))];
        ShowBeams(false);
    }

    void ShowBeams(bool shown)
    {
        foreach (var beam in beams) beam.Active = shown;
    }
}
