/*
 * Coins leave in one burst, while materials leave one by one from a routine. Both go through
 * SendOut, which takes a pooled item, flings it to a random point ahead and above, and on arrival
 * has its ValueItem home to the runner.
 */
namespace Florvane.Game;

/// <summary>Throws pickups into the air, from where they home to the runner.</summary>
public sealed class BlockSpawn : Component
{
    const int FewestCoins = 5, MostCoins = 9;
    const float ItemInterval = 0.05f, ThrowSpeed = 10, ThrowAhead = 2, ThrowHeight = 4, Scatter = 2;

    public void SpawnCoin()
    {
        for (int left = Rng.Range(FewestCoins, MostCoins + 1); left > 0; left--) SendOut("Coin");
    }

    public void SpawnItem(ItemType type, int number) => StartRoutine(IE_SpawnItem(type, number));

    IEnumerable<Wait> IE_SpawnItem(ItemType type, int number)
    {
        for (int i = 0; i < number; i++)
        {
            SendOut($"{type}");
            yield return Wait.Seconds(ItemInterval);
        }
    }

    void SendOut(string kind)
    {
        var item = ToviPoolManager.SpawnObject(kind);
        (item.Position, item.Euler) = (Node.Position, new(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360)));
        var flight = Node.Forward * ThrowAhead + Vector3.Up * ThrowHeight + Rng.InsideUnitSphere * Scatter;
        // Dividing length by speed keeps the pace equal for short and long throws: without scatter
        // the flight is about 4.47 long and takes 0.45 seconds.
        item.MoveTo(Node.Position + flight, flight.Length() / ThrowSpeed).OnComplete(item.Get<ValueItem>().MovingToPlayerNow);
    }
}
