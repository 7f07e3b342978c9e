/*
 * Checks how the camera brain moves the real camera between and along with virtual cameras. The
 * constructor puts the brain on the camera's own node, and each test adds views through one
 * helper, then steps the game and reads where the camera ended up. The default rank of 10 lets a
 * test add equals or outrank them.
 */
namespace Florvane.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();
    readonly Camera camera = new Node("Camera").Add(new Camera());
    readonly CameraBrain brain;

    public VirtualCameraTests() => brain = camera.Node.Add(new CameraBrain());

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interrupted_blend_never_jumps_and_ends_at_the_highest_rank()
    {
        View(default);
        game.Step();
        var last = camera.Node.Position;
        // The check starts after the first step, so that the last position is one the brain has
        // set. From then on each frame may move the camera by at most 0.5.
        game.Stepped += () =>
        {
            Assert.InRange(Vector3.Distance(last, camera.Node.Position), 0, 0.5f);
            last = camera.Node.Position;
        };

        View(new(10, 0, 0));
        Assert.True(brain.IsBlending);
        game.Wait(0.5f);
        // The new view interrupts a blend that is under way. The one added after it has a lower
        // rank, so being the newest must not make it live.
        var important = View(new(0, 10, 0), rank: 20);
        View(new(0, 0, 10));
        game.Until(() => !brain.IsBlending, seconds: 1.1f);

        Assert.Same(important, brain.Live);
        Assert.Equal(important.Node.Position, camera.Node.Position);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void A_follower_trails_alike_at_any_frame_rate_and_goes_with_a_teleport(float frameRate)
    {
        game.FrameRate = frameRate;
        var runner = new Node("Runner").Add(new Body { UseGravity = false, Velocity = Vector3.Forward * 10 }).Node;
        View(default).Follow = runner;
        game.Wait(3);
        // At 10 units a second, a lag of 2 units is 0.2 seconds of travel, and it must come out
        // the same at 15 and 144 frames a second.
        Assert.Equal(2, runner.Position.Z - camera.Node.Position.Z, 0.01f);

        runner.Position = new(600, 0, 0);
        game.Step();
        // An exact 600 after a single step means the camera jumped along with its target instead
        // of easing across.
        Assert.Equal(600, camera.Node.Position.X);
    }

    [Fact]
    public void A_group_is_framed_on_the_narrow_screen()
    {
        var group = new Node("Group")
            .Add(new TargetGroup { Targets = [new(new("Player")), new(new("Nest") { Position = new(14, 0, 3) }, weight: 3)] });
        var view = View(default);
        view.Follow = group.Node;
        view.LookAt = group.Node;
        view.FollowOffset = new(0, 8, -8);
        game.Step();

        Assert.All(group.Targets, target => Assert.InRange(camera.WorldToScreen(target.Node.Position).X, 20, Screen.Width - 20));
    }

    static VirtualCamera View(Vector3 position, int rank = 10) =>
        new Node("View") { Position = position }.Add(new VirtualCamera { Rank = rank });
}
