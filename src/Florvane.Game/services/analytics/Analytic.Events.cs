/*
 * Turns game moments into named analytics events. The static methods attach figures and send them
 * through LogEventWithParameters, which drops them once the player is past StopEventLevel;
 * LogAdImpression goes straight to the service instead. The instance methods carry a name only and
 * go through the queue of LogEvent. Many figures are read from Profile, PlayerRun and Battle at
 * the moment of the call, so a method has to be called while those still describe what is being
 * reported.
 */
namespace Florvane.Game;

// The catalogue of events. Reports are built on these names and on the order of the parameters.
public sealed partial class Analytic
{
    /// <summary>
    /// Built anew at each use, so it carries the level of that moment.
    /// </summary>
    static AnalyticsParameter LevelRun => new("level_run", Profile.Instance.Level);

    public static void LogMaterialInCome(ItemType type, int in_shop_ingame, int in_shop)
    {
        // The blank after "event_" is part of each name. Other item types get null and send
        // nothing.
        string? name = type switch
        {
            ItemType.Candy => "event_ candy_in",
            ItemType.Mushroom => "event_ mushroom_in",
            ItemType.Egg => "event_ egg_in",
            _ => null,
        };
        // in_shop is sent first although the method takes in_shop_ingame first. Both are whole
        // numbers, so a swapped pair of arguments would compile unnoticed.
        if (name is not null) LogEventWithParameters(name, LevelRun, new("in_shop", in_shop), new("in_shop_ingame", in_shop_ingame));
    }

    /// <summary>
    /// The time is in real seconds since startRunTime, rounded, and the tallies are static, so this
    /// has to run before another run changes them.
    /// </summary>
    public static void LogRun(bool isWin, int roadPart) => LogEventWithParameters(
        "run",
        LevelRun,
        new("check_point", roadPart),
        Status(isWin),
        new("time", Maths.Round((float)(Time.Real - PlayerRun.startRunTime))),
        new("candy_in_run", PlayerRun.collectCandy),
        new("egg_in_run", PlayerRun.collectEgg),
        new("mushroom_in_run", PlayerRun.colletMushroom),
        new("dola_in_run", PlayerRun.collectDolar));

    public static void LogBattlePVP(bool isWin, int dolaWhenWin, int playerHp, int enemyHp, string enemyName)
    {
        // The spread puts level_run, status and the battle figures between level_pvp and
        // dola_in_battle; a figure added to BattleFigures shifts what follows here and lengthens
        // catch_pet too.
        LogEventWithParameters("battle", [
            new("pvp_name", enemyName),
            new("level_pvp", Profile.Instance.LevelPvP),
            .. BattleFigures(isWin, playerHp, enemyHp),
            new("dola_in_battle", dolaWhenWin)]);
        // Written even when the level limit has kept the event itself from being sent.
        Log.Info($"[PVP Battle]: {enemyName} {(isWin ? "win" : "lose")}");
    }

    public static void LogBattleCatchPet(bool isWin, int playerHp, int enemyHp, string petName)
    {
        LogEventWithParameters("catch_pet", [
            new("level_catch_id", Profile.Instance.LevelCatchPet),
            new("pet_name", petName),
            .. BattleFigures(isWin, playerHp, enemyHp)]);
        Log.Info($"[Catch Pet]: {petName} {(isWin ? "win" : "lose")}");
    }

    public static void LogUpdatePet(
        string petName, int levelPet, int levelup, int candy_out_upgrade, int mushroom_out_upgrade, int egg_out_upgrade) =>
        LogEventWithParameters(
            "update_pet",
            LevelRun,
            new("pet_name", petName),
            new("level_pet", levelPet),
            new("level_up", levelup),
            new("candy_out_upgrade", candy_out_upgrade),
            new("mushroom_out_upgrade", mushroom_out_upgrade),
            new("egg_out_upgrade", egg_out_upgrade));

    /// <summary>
    /// Here placement becomes the name of the event itself. VideoOffer reports its steps through
    /// this method.
    /// </summary>
    public static void LogRewardVideo(string placement, VideoAction videoAction) => LogRewardVideoWithParameter(placement, videoAction);

    /// <summary>
    /// Sends skin_name before action, so routing it through LogRewardVideoWithParameter, which puts
    /// action second, would change the order.
    /// </summary>
    public static void LogRewardVideoSkin(string placement, VideoAction videoAction, string skinName) =>
        LogEventWithParameters(placement, LevelRun, new("skin_name", skinName), new("action", (int)videoAction));

    /// <summary>
    /// The action goes out as its number: Popup 1, Click 2, Show 3, Succces 4. A member inserted in
    /// the middle of VideoAction would renumber the later steps.
    /// </summary>
    public static void LogRewardVideoWithParameter(string placement, VideoAction videoAction, params AnalyticsParameter[] parameters) =>
        LogEventWithParameters(placement, [LevelRun, new("action", (int)videoAction), .. parameters]);

    public static void HatchShow(bool canHatch) => LogEventWithParameters("hatch_show", [new("action", canHatch ? 1 : 0)]);

    public static void HatchMatch(string pet1, string pet2) =>
        LogEventWithParameters("hatch_match", new("pet_1", pet1), new("pet_2", pet2));

    public static void HatchCollect(int petID) => LogEventWithParameters("hatch_collect", [new("pet_id", petID)]);

    public static void UnlockBuilding(string buildingID, int unlockCoin)
    {
        // The id is part of the name, so each building has an event of its own: an id of "Farm"
        // gives "Open_Farm".
        LogEventWithParameters("Open_" + buildingID, [new("dola_open", unlockCoin)]);
        Log.Info($"[Open Building]: {buildingID}");
    }

    public static void DolaOut(int amount, DolarOutFrom dolarForm)
    {
        // The source is sent as the number of its DolarOutFrom member, so reordering that enum
        // would change the meaning of the reports.
        LogEventWithParameters("dola_out", new("amount", amount), new("from", (int)dolarForm));
        Log.Info($"[Dollar out] {dolarForm} : {amount}");
    }

    /// <summary>Revenue is reported at every level.</summary>
    public static void LogAdImpression(string platform, string source, string unit, string format, float dollars) => Service.Send(
        "ad_impression",
        new("ad_platform", platform),
        new("ad_source", source),
        new("ad_unit_name", unit),
        new("ad_format", format),
        new("value", dollars),
        new("currency", "USD"));

    /// <summary>
    /// For placement "2", which AutoAds uses, this queues "show_2_step", and ShowedInterstitial
    /// adds "show_2_inter" if an ad is then opened.
    /// </summary>
    public void CheckShowInterstitial(string placement) => LogEvent($"show_{placement}_step");

    public void ShowedInterstitial(string placement) => LogEvent($"show_{placement}_inter");

    public void ShowInterstitialFail() => LogEvent("ads_fail_interstitial");

    public void ShowReward() => LogEvent("ads_show_rewardvideo");

    public void ShowRewardFail() => LogEvent("ads_fail_rewardvideo");

    static AnalyticsParameter Status(bool isWin) => new("status", isWin ? 1 : 0);

    /// <summary>
    /// Shared by both battle events, so their common figures keep the same names and order. The
    /// totals and damage values come from Battle's static state, the remaining health from the
    /// caller.
    /// </summary>
    static AnalyticsParameter[] BattleFigures(bool isWin, int playerHp, int enemyHp) =>
    [
        LevelRun,
        Status(isWin),
        new("total_hp_player", Battle.TotalPlayerHp),
        new("hp_player", playerHp),
        new("total_hp_enemy", Battle.TotalEnemyHp),
        new("hp_enemy", enemyHp),
        new("dame_15", Battle.Damage_X1_5),
        new("dame_18", Battle.Damage_X1_8),
        new("dame_3", Battle.Damage_X3),
        new("dame_5", Battle.Damage_X5),
    ];
}
