/*
 * Plays at random and kills the game against a temporary data folder, which xUnit's new instance
 * per test keeps separate.
 */
namespace Florvane.Tests;

public sealed class MonkeyTests : IDisposable
{
    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void After_ten_minutes_of_the_monkey_the_day_can_be_finished()
    {
        // Disposed when the method ends, before the folder is.
        using var monkey = new Monkey(data.Path, seed: 1);
        monkey.Play(TimeSpan.FromMinutes(10));
    }

    [LinuxFact]
    public void A_killed_process_loses_one_save_at_most()
    {
        var killer = new Killer(data.Path, seed: 1);
        killer.KillACampaign();
        killer.KillTheGame();
        killer.KillACampaign();
    }
}
