/*
 * Checks the meshes, clips, portrait poses and ball throw of the game's figures by measuring
 * numbers, without drawing anything. Cast joins pets, people and guards in one sequence and pairs
 * each figure with its owner, because clips are looked up by owner while mesh and bounds are read
 * from the figure. The first two tests walk Cast with no game running. The last two start a
 * prepared GameDriver before they instantiate templates or let an animation play.
 */
namespace Florvane.Tests;

public sealed class FigureTests
{
    const int TriangleBudget = 10_000, CoarseBudget = 2_000;

    static IEnumerable<PetFigure> Pets => PetFigures.All;
    static IEnumerable<PersonFigure> People => PersonFigure.Skins.Concat(PersonFigure.Trainers);

    static IEnumerable<(object Owner, Figure Figure)> Cast =>
    [
        .. Pets.Select(pet => (pet, pet.Figure)),
        .. People.Select(person => (person, person.Figure)),
        .. GuardFigure.All.Select(guard => (guard, guard.Figure)),
    ];

    [Fact]
    public void Every_mesh_keeps_its_budget_and_the_bounds_that_it_promised()
    {
        // Asks for all the meshes in parallel first, because the assertions below visit the
        // figures one at a time.
        Parallel.ForEach(Cast, member => member.Figure.Mesh.Make());
        Assert.All(Cast.Select(member => member.Figure), figure =>
        {
            var mesh = figure.Mesh.Data;
            // CoarseBudget is the floor here and the ceiling on the next line, so a coarse mesh
            // can never have more triangles than its full one.
            Assert.InRange(mesh.TriangleCount, CoarseBudget, TriangleBudget);
            Assert.InRange(figure.Mesh.Coarse!.Data.TriangleCount, 1, CoarseBudget);
            // One sum covers both vectors: a NaN or an infinity in any component makes a length,
            // and so the sum, not finite.
            Assert.True(mesh.Vertices.All(vertex => float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())),
                "A vertex is broken.");
            Assert.InRange((mesh.Measure().Size - figure.Bounds.Size).Length(), 0, figure.Size * 0.15f);
            // For a figure of size 2 the lowest vertex may lie between -0.06 and 0.6.
            Assert.InRange(mesh.Measure().Min.Y, figure.Size * -0.03f, figure.Size * 0.3f);
        });
    }

    [Fact]
    public void Every_loop_joins_its_own_beginning() => Assert.All(Cast, member =>
    {
        foreach (var clip in FigureSheets.ClipsOf(member.Owner).Where(clip => clip.Loops))
        {
            BonePose[] first = new BonePose[Skeleton.MaxBones], last = new BonePose[Skeleton.MaxBones];
            clip.Pose(0, first);
            clip.Pose(1, last);
            // Dividing turns by 90 lets one limit serve both parts: a bone with equal offsets may
            // differ by less than 0.45 in Turn.
            float jump = first.Zip(last, (a, b) => (a.Turn - b.Turn).Length() / 90 + (a.Offset - b.Offset).Length()).Max();
            Assert.True(jump < 0.005f, $"{clip.Name} of {member.Figure.Name} jumps.");
        }
    });

    [Fact]
    public void Every_form_has_a_model_with_its_anchors_and_a_pose_that_fits_a_portrait()
    {
        using var game = GameDriver.Prepared();
        foreach (string id in PetFigures.Ids)
            for (int form = 0; form < PetFigures.FormCount; form++)
            {
                // Forms count from 0 in PetFigures but from 1 in template names, so form 0 loads
                // the name that ends in _1.
                var model = Resources.Get<Template<PetModel>>($"Pets/{id}_{form + 1}").Instantiate();
                Assert.True(model.projectilePoint.Position is { Y: > 0, Z: > 0 }, $"{id} does not shoot from its front.");
                Assert.InRange(model.GetSpecialAttackEventTime(), 0.1f, model.SpecialAttack.Length);

                var pet = PetFigures.Get(id, form);
                model.Node.Position = pet.PortraitPose.Position;
                model.Node.Euler = pet.PortraitPose.Euler;
                model.Node.LocalScale = pet.PortraitPose.Scale;
                // The farthest vertex as a share of the half view, seen from (0, 1.1, -5) with a
                // half angle of 15 degrees; 1 would touch the edge. A vertex 1 off the axis at
                // depth 5 gives 1 / 5 / 0.268, about 0.75.
                float filled = pet.Figure.Mesh.Data.Vertices.Max(vertex =>
                {
                    var seen = model.Node.TransformPoint(vertex.Position) - new Vector3(0, 1.1f, -5);
                    return MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) / seen.Z / MathF.Tan(15 * Maths.DegToRad);
                });
                Assert.True(filled is > 0.6f and < 0.97f, $"{pet.Figure.Name} fills {filled:P0} of its portrait.");
            }
        Assert.All(PetTemplates.GuardNames, name => Resources.Get<Template<GatePetModel>>("GatePets/" + name).Instantiate());
    }

    [Fact]
    public void A_thrown_ball_leaves_from_the_moving_hand()
    {
        using var game = GameDriver.Prepared();
        var trainer = World.Build(() => Content.People.BuildTrainers(new Node("Trainer"))).CurrentModel;
        var ball = trainer.handBall.Child("Ball");
        float held = ball.Position.Y, released = 0;
        // The height is taken inside the event, at the moment of release. If the event never came,
        // released would stay 0 and fail against any held height above -0.15.
        trainer.AnimationPlayer.Play(trainer.throwball).OnEvent("ThrowBall", () => released = ball.Position.Y);
        game.Wait(trainer.throwball.Length);
        Assert.True(released > held + 0.15f, $"The ball was held at {held} and released at {released}.");
    }
}
