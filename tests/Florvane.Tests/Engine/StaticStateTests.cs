/*
 * Checks that static state recorded before a change can be put back, whether it is a value, a
 * list, an event or a property of a generic base class.
 */
namespace Florvane.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void Values_events_and_collections_go_back_to_how_they_began()
    {
        var state = new StaticState(typeof(Sample));
        Sample.Count = 9;
        Sample.Seen.Add(1);
        Sample.Happened += () => Assert.Fail("A listener outlived its launch.");
        Base<Sample>.Instance = new();

        state.Restore();
        // A listener that survived the restore would fail the test here.
        Sample.Raise();
        // Table still has its 2 entries, so lists must regain their first contents and not just be
        // emptied.
        Assert.Equal((3, 0, 2, null), (Sample.Count, Sample.Seen.Count, Sample.Table.Count, Base<Sample>.Instance));
    }

    class Base<T>
    {
        public static T? Instance { get; set; }
    }

    sealed class Sample : Base<Sample>
    {
        public static int Count { get; set; } = 3;
        public static List<int> Seen { get; } = [];
        public static List<int> Table { get; } = [1, 2];

        public static event Action? Happened;

        public static void Raise() => Happened?.Invoke();
    }
}
