/*
 * Checks in which frame a routine resumes and what ends it early. Both tests start a routine from
 * a probe on one node, let the driver run the frames, and read what the routine noted in local
 * variables.
 */
namespace Florvane.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();
    readonly Probe host = new Node("host").Add(new Probe("host", []));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_of_wait_ends_in_its_frame()
    {
        List<int> frames = [];
        Time.Scale = 0.5f;
        // At half speed 0.5 game seconds take 60 frames (1 to 61), while 0.5 real seconds take 30
        // (61 to 91). Six waits give seven entries, because the nested routine notes frame 101
        // before the outer one does.
        var routine = host.StartRoutine(Noting(
            Wait.Frame,
            Wait.EndOfFrame,
            Wait.Seconds(0.5f),
            Wait.RealSeconds(0.5f),
            Wait.Until(() => Time.Frame >= 100),
            Wait.For(Noting(Wait.Frame))));
        game.Until(() => routine.IsDone);
        Assert.Equal([1, 1, 61, 91, 100, 101, 101], frames);

        IEnumerable<Wait> Noting(params Wait[] waits)
        {
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Time.Frame);
            }
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("hide and show", false)]
    [InlineData("destroy", false)]
    [InlineData("stop all", false)]
    public void A_routine_lives_as_long_as_its_node_is_active(string action, bool finishes)
    {
        bool finished = false;
        host.StartRoutine(Finish());
        if (action == "disable") host.Enabled = false;
        else if (action == "destroy") host.Node.Destroy();
        else if (action == "stop all") host.StopAllRoutines();
        else
        {
            // Showing the node again within the same frame must not bring its routine back.
            host.Node.Hide();
            host.Node.Show();
        }
        game.Wait(1);
        Assert.Equal(finishes, finished);

        IEnumerable<Wait> Finish()
        {
            yield return Wait.Seconds(0.5f);
            finished = true;
        }
    }
}
