/*
 * Hides the pet and lets clones of its model attack in its place. DoSkill spreads the clones out
 * and sends them off at intervals, and each one runs cloneAttack by itself on arrival. They share
 * attackCount, which tells DoSkill when the last clone is gone and the pet can reappear.
 */
namespace Florvane.Game;

/// <summary>The pet splits into a fan of clones, which run in and strike one after another.</summary>
public sealed class CloneSkill : Ability
{
    const float GrowSeconds = 0.5f, PoseSeconds = 0.3f, LingerSeconds = 0.2f;

    Vector3 petModelOriginScale;
    int attackCount;

    public float totalXdamage { get; init; } = 3.8f;
    /// <summary>
    /// Has to be above zero, since the damage and the fan's angle are divided by it.
    /// </summary>
    public int cloneNumber { get; init; } = 5;
    public float cloneRadius { get; init; } = 3;
    public float coneAngle { get; init; } = 120;
    public float AppearDuration { get; init; } = 0.1f;
    public float movingDuration { get; init; } = 1.5f;
    public float waitAttackDuration { get; init; } = 0.8f;
    public required Template appearFx { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        // The total is split evenly: with a damage of 100, 3.8 times that over 5 clones is 76
        // each.
        int damage = Maths.Round(totalXdamage * fighter.Damage / cloneNumber);
        attackCount = 0;
        // Kept before the model is shrunk to zero, both for the clones' size and for bringing the
        // pet back.
        petModelOriginScale = Model.Node.LocalScale;
        Model.Node.LocalScale = Vector3.Zero;
        SoundManager.Instance.PlayOneShot("clone");

        // The list matters: the clones are gone through twice, and a lazy query would create a
        // second set.
        var clones = Enumerable.Range(0, cloneNumber).Select(Clone).ToList();
        foreach (var clone in clones.Select(clone => clone.Node))
        {
            var place = clone.Position;
            // Turned while still at its place in the fan, then put at the pet's position to slide
            // out from there.
            clone.LookAt(target.Position);
            clone.Position = Model.Node.Position;
            clone.MoveTo(place, AppearDuration);
        }
        yield return Wait.Seconds(AppearDuration + PoseSeconds);

        foreach (var clone in clones)
        {
            clone.PlayAnimation(clone.Runing);
            clone.Node.MoveTo(fighter.GetAttackPosition(clone, target), movingDuration).Eased(Ease.Linear)
                .OnComplete(() => fighter.StartRoutine(cloneAttack(clone, target, damage)));
            yield return Wait.Seconds(waitAttackDuration);
        }
        yield return Wait.Until(() => attackCount == cloneNumber);
        appearFx.ShowAt(Node.Position);
        Model.Node.LocalScale = petModelOriginScale;
    }

    public Vector3 GetPositionFromIndex(int index)
    {
        // Centres the fan on the pet's forward direction. With 120 degrees and 5 clones the step
        // is 24, so the angles run from -48 through 0 to 48.
        float angle = coneAngle / cloneNumber * (index - (cloneNumber - 1) / 2f);
        return Node.Position + Quaternion.Euler(0, angle, 0) * Node.Forward * cloneRadius;
    }

    PetModel Clone(int index)
    {
        var clone = Model.Node.Template!.Instantiate(GetPositionFromIndex(index), Quaternion.Identity).Get<PetModel>();
        clone.Node.Name = $"{fighter.Node.Name}-{index}";
        // Grows to the saved scale, because the model's own is zero by now.
        clone.Node.GrowIn(GrowSeconds, petModelOriginScale.X).Eased(Ease.OutBack);
        clone.skinnedMesh.Tint = Model.skinnedMesh.Tint;
        clone.PlayAnimation(clone.Idle);
        appearFx.ShowAt(clone.Node.Position);
        return clone;
    }

    IEnumerable<Wait> cloneAttack(PetModel clone, Fighter target, int damage)
    {
        clone.PlayAnimationAttack(clone.NormalAttack);
        yield return Wait.Seconds(Model.GetNormalAttackEventTime());
        target.TakeDamage(damage, 0);
        yield return Wait.Seconds(LingerSeconds);
        appearFx.ShowAt(clone.Node.Position);
        clone.Node.Destroy();
        // Counted last, so the pet returns only after each clone has struck and been removed.
        attackCount++;
    }
}
