namespace Florvane.Game;

public static class DataHelper
{
    /// <summary>Of the skin that the player has on, which may be one that a gate has lent for the day.</summary>
    public static PlayerData GetCurrentPlayerData() =>
        DataManager.Instance.playerDataList.Find(row => row.SkinId == Player.Instance.PlayerSkinController.CurrentModel.Skin)
        ?? throw new KeyNotFoundException("Current Player data not found");

    public static EnemyData GetCurrentEnemyData() => Gameplay.Instance.CurrentEnemy;
}
