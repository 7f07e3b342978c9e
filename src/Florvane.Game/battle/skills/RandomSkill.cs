/*
 * Picks one ability at random on each use and shows its node only while that ability's own routine
 * runs; creation hides the nodes of the whole list.
 */
namespace Florvane.Game;

/// <summary>Performs one of the skills on the nodes below it.</summary>
public sealed class RandomSkill : Ability
{
    public required IReadOnlyList<Ability> abilities { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        var chosen = Rng.Pick(abilities);
        chosen.Node.Show();
        yield return Wait.For(chosen.DoSkill(target));
        chosen.Node.Hide();
    }

    protected override void OnCreate()
    {
        foreach (var ability in abilities) ability.Node.Hide();
    }
}
