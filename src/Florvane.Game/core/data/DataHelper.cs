/*
 * Finds the player row of the current skin, throwing if there is none, and passes on the current
 * enemy.
 */
namespace Florvane.Game;

public static class DataHelper
{
    public static PlayerData GetCurrentPlayerData() =>
        DataManager.Instance.playerDataList.Find(row => row.SkinId == Profile.Instance.CurrentSkin)
        ?? throw new KeyNotFoundException("Current Player data not found");

    public static EnemyData GetCurrentEnemyData() => Gameplay.Instance.CurrentEnemy;
}
