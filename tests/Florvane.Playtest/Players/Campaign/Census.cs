namespace Florvane.Playtest;

/// <summary>How much the game holds as a day is left. What the graphics card holds is counted only in the window.</summary>
public sealed record Census(int Day, int Pets, double HeapMegabytes, int Nodes, int Tweens, GpuCount? Graphics)
{
    public static Census Take(int day, GameDriver game)
    {
        const double Megabyte = 1 << 20;
        game.Lines.Clear();
        return new(
            day,
            Save.collectedPets.Count,
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
            Scenes.Roots.Sum(Count),
            Engine.Tweens.Count,
            game.Host.IsDrawn ? GpuLedger.Count : null);
    }

    static int Count(Node node) => 1 + node.Children.Sum(Count);
}
