/*
 * Gives the loser two ways on. A watched video leads to FightOn, which resumes the same battle,
 * while declining shows an interstitial and then leaves with GoOutBattle(false), so that
 * RankController takes no step up the ladder.
 */
namespace Florvane.Game;

/// <summary>After a lost trainer battle: a rematch for a video, or back to the island.</summary>
public sealed class UIBattleLose : Component
{
    public const string video_recover_pvp = "video_recover_pvp";

    readonly VideoOffer rematch = new("rematch", video_recover_pvp);

    public required Button rematchButton { get; init; }
    public required Button nothankButton { get; init; }

    protected override void OnCreate()
    {
        rematchButton.Clicked += () => rematch.Watch(FightOn);
        nothankButton.Clicked += () => Ads.Instance.ShowInterstitial(Leave, "battle_lose");
    }

    protected override void OnEnable()
    {
        // With a ReMatchNumber of 2, the offer stands at a battle count of 2 and is gone at 3.
        rematchButton.Node.Active = GameSetting.Instance.ReMatchNumber >= Gameplay.Instance.CurrentEnemyBattleCount;
        rematch.Present();
    }

    void FightOn()
    {
        Gameplay.Instance.Battle.ReMatch();
        Node.Hide();
    }

    void Leave()
    {
        Node.Hide();
        TeleportManager.Instance.GoOutBattle(false);
    }
}
