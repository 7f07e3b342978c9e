/*
 * Finds the scene's PetModel components once at the start and plays the chosen clip on all of them
 * at each call. Attacks go through PlayAnimationAttack, the other clips through PlayAnimation.
 * Models added after OnStart are not included, and before it the list is empty, so calls do
 * nothing.
 */
namespace Florvane.Game;

/// <summary>For developers: plays one kind of clip on every pet of the scene.</summary>
public sealed class TestSkill : Component
{
    List<PetModel> models = [];

    public void Idle() => Play(model => model.Idle);

    public void Run() => Play(model => model.Runing);

    public void Walk() => Play(model => model.Walk);

    public void Die() => Play(model => model.Die);

    public void NormalAttack() => models.ForEach(model => model.PlayAnimationAttack(model.NormalAttack));

    public void Projecticle() => models.ForEach(model => model.PlayAnimationAttack(model.SpecialAttack));

    protected override void OnStart() => models = Scenes.FindAll<PetModel>();

    void Play(Func<PetModel, AnimationClip> clip) => models.ForEach(model => model.PlayAnimation(clip(model)));
}
