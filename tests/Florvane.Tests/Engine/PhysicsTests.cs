/*
 * Checks triggers, ray and overlap queries, and the flight of a thrown body. The trigger tests
 * build a node with Listen, move it or something near it, step the game and compare the words that
 * its Listener has written down. Words come only from stepping, so each change is followed by a
 * step before the list is read.
 */
namespace Florvane.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void A_fast_shot_meets_a_thin_wall(float frameRate)
    {
        game.FrameRate = frameRate;
        var wall = Listen(new BoxCollider { Size = new(4, 4, 0.02f), IsTrigger = true }, new(0, 0, 7.13f));
        var shot = new Node("Shot");
        shot.Add(new SphereCollider { Radius = 0.05f });
        // An impulse of 60 on a mass of 2 gives 30 m/s. At 10 frames a second that is 3 m a frame,
        // against a wall 0.02 m thick.
        shot.Add(new Body { UseGravity = false, Mass = 2 }).AddImpulse(Vector3.Forward * 60);

        game.Wait(1);

        Assert.Equal(["enter", "exit"], wall.Heard);
        Assert.Equal(30, shot.Position.Z, 0.01f);
    }

    [Fact]
    public void A_runner_sweeps_its_way_but_a_warp_or_a_reappearance_does_not()
    {
        game.FrameRate = 10;
        var runner = Listen(new CapsuleCollider { Radius = 0.2f, IsTrigger = true }, default);
        var agent = runner.Node.Add(new NavAgent());
        new Node("Coin") { Position = new(0, 0.7f, 1) }.Add(new SphereCollider { Radius = 0.1f });
        game.Step();

        agent.Warp(new(0, 0, 2));
        game.Step();
        // Hiding, moving and showing takes the runner from z = 2 back to 0, across the coin at z =
        // 1, and must count as no contact.
        runner.Node.Hide();
        runner.Node.Position = default;
        runner.Node.Show();
        game.Step();
        Assert.Empty(runner.Heard);

        agent.Move(new(0, 0, 2));
        game.Step();
        Assert.Equal(["enter", "exit"], runner.Heard);
    }

    [Fact]
    public void The_side_that_remains_hears_the_other_go()
    {
        var area = Listen(new BoxCollider { IsTrigger = true }, default);
        var visitor = Listen(new BoxCollider(), new(1.1f, 0, 0));
        game.Wait(0.1f);
        Assert.Empty(area.Heard);

        // The boxes stand just clear of each other; turning in place swings a corner of the
        // visitor into the area.
        visitor.Node.Euler = new(0, 45, 0);
        game.Wait(0.1f);
        visitor.Node.Destroy();
        game.Wait(0.1f);

        // Stay is heard repeatedly, so only the order in which the words first appear is compared.
        Assert.Equal(["enter", "stay", "exit"], area.Heard.Distinct());
        Assert.DoesNotContain("exit", visitor.Heard);
    }

    [Fact]
    public void Queries_respect_shape_layer_and_reach()
    {
        var ball = new Node("Ball") { Position = new(0, 0, 5), LocalScale = new(2) }.Add(new SphereCollider());
        var wall = new Node("Wall") { Position = new(0, 0, 9), Layer = 3 }.Add(new BoxCollider { Size = new(9, 9, 2) });
        // The ball's radius is 1 after scaling. The second ray runs 1.27 m from its middle, inside
        // its bounding box but outside the ball, so it must go on to the wall.
        Ray ahead = new(default, Vector3.Forward), pastTheBall = new(new(0.9f, 0.9f, 0), Vector3.Forward);
        var found = new Collider[4];

        Assert.Equal(4, Physics.Raycast(ahead)!.Value.Distance, 0.01f);
        Assert.Same(wall, Physics.Raycast(pastTheBall)?.Collider);
        Assert.Same(wall, Physics.Raycast(ahead, layerMask: 1 << 3)?.Collider);
        Assert.Null(Physics.Raycast(ahead, maxDistance: 3.9f));
        // The call returns how many it found, and only that part of the buffer is read. The sphere
        // spans z = 5.5 to 7.5: it meets the ball, which ends at 6, but not the wall, which begins
        // at 8.
        Assert.Equal([ball], found[..Physics.OverlapSphere(new(0, 0, 6.5f), 1, found)]);
    }

    [Fact]
    public void A_thrown_shard_comes_to_rest_on_its_floor()
    {
        var shard = new Node("Shard") { Position = new(0.5f, 1, 0) }.Add(new Body { Floor = 0.1f });
        shard.AddExplosion(5, default, 5, lift: 2);
        game.Wait(4);

        Assert.Equal(0.1f, shard.Node.Position.Y, 0.01f);
        Assert.InRange(shard.Node.Position.X, 1, 4);
        Assert.InRange(shard.Velocity.Length(), 0, 0.01f);
    }

    static Listener Listen(Collider collider, Vector3 position)
    {
        var node = new Node("Listener") { Position = position };
        node.Add(collider);
        node.Add(new Body { IsKinematic = true });
        return node.Add(new Listener());
    }

    sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
