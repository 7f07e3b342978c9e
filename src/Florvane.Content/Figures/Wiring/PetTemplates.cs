/*
 * Registers a template for each form of each pet and for each guard, under the path by which it is
 * loaded. Register hands over factories only; the work is left to BuildPet and BuildGuard, which
 * fill the node that the template gives them. Both add the figure first and then the components
 * that go with it, wired to its motions.
 */
namespace Florvane.Content;

/// <summary>The models of the pets, under "Pets/", and of the gate guards, under "GatePets/".</summary>
public static class PetTemplates
{
    const float ElbowRoom = 0.2f;

    /// <summary>Short of white, since a guard under fire flashes nearly all the time.</summary>
    static readonly Color GuardFlash = 0x5A3020;

    public static string[] GuardNames => [.. GuardFigure.All.Select(guard => guard.Name)];

    public static void Register()
    {
        foreach (string id in PetFigures.Ids)
            foreach (int form in Enumerable.Range(0, PetFigures.FormCount))
            {
                // Forms count from 0 in code and from 1 in names, so form 0 of a pet is loaded as
                // its id followed by _1. Each turn of the loops has its own name, id and form, so
                // the factories do not share them.
                string name = $"{id}_{form + 1}";
                Resources.Add("Pets/" + name, () => new Template<PetModel>(name, node => BuildPet(node, id, form)));
            }
        foreach (var guard in GuardFigure.All)
            Resources.Add("GatePets/" + guard.Name, () => new Template<GatePetModel>(guard.Name, node => BuildGuard(node, guard)));
    }

    /// <summary>Makes <paramref name="node"/> the model of a guard.</summary>
    public static GatePetModel BuildGuard(Node node, GuardFigure guard)
    {
        guard.Figure.AddTo(node);
        // The renderer is read from the node at this point, so the figure has to be on it already.
        node.Add(new SpringHit { skinRender = node.Get<MeshRenderer>(), takeDamageColor = GuardFlash });
        return node.Add(new GatePetModel { Idle = guard.Idle, Hit = guard.Hit, Attack = guard.Attack, Die = guard.Die });
    }

    static PetModel BuildPet(Node node, string id, int form)
    {
        var pet = PetFigures.Get(id, form);
        // The body's extent sets the distances below. With a front at 0.5, SkinRadius is 0.5 + 0.2
        // = 0.7, while AttackRadius adds the reach of the lunge, which grows with the figure's
        // size.
        var bounds = pet.Figure.Bounds;
        pet.Figure.AddTo(node);
        node.Add(new HighlightEffect());
        var model = node.Add(new PetModel
        {
            Idle = pet.Idle,
            Runing = pet.Run,
            Walk = pet.Walk,
            Die = pet.Die,
            NormalAttack = new(pet.Attack),
            SpecialAttack = new(pet.Special),
            AttackNormalTime = CreatureMotions.AttackLands,
            SpecialAttackNormalTime = CreatureMotions.SpecialLands,
            projectilePoint = node.Child("Projectile Point", pet.Figure.Emitters[0]),
            HpPoint = node.Child("Hp Point", Vector3.Up * bounds.Max.Y),
            centerPoint = node.Child("Center Point", Vector3.Up * bounds.Center.Y),
            isFlying = pet.Flies,
            SkinRadius = bounds.Max.Z + ElbowRoom,
            AttackRadius = bounds.Max.Z + pet.Figure.Size * CreatureMotions.LungeReach,
        });
        // The kit takes the finished model, so it is attached last.
        SkillKits.Attach(id, model, pet);
        return model;
    }
}
