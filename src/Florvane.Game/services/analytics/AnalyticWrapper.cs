/*
 * Builds event names from a level or tutorial step and queues them through Analytic, whose level
 * limit therefore applies to them too.
 */
namespace Florvane.Game;

/// <summary>The funnel: one event for each level that a player starts or wins.</summary>
public static class AnalyticWrapper
{
    public static void RunStart(int level) => Queue($"start_run_{level}");

    public static void RunComplete(int level) => Queue($"win_run_{level}");

    public static void BattleStart(int level) => Queue($"start_battle_{level}");

    public static void BattleWin(int level) => Queue($"win_battle_{level}");

    public static void BattleLose(int level) => Queue($"lose_battle_{level}");

    public static void PetBattleStart(int level) => Queue($"start_pet_{level}");

    public static void PetBattleWin(int level) => Queue($"win_pet_{level}");

    /// <summary>
    /// The enum member's name becomes part of the event, so renaming a TutorialType member changes
    /// the event. Index 3 gives a name that begins with "tut3_".
    /// </summary>
    public static void StartTutorial(int index, TutorialType tutorialType) => Queue($"tut{index}_{tutorialType}_start");

    public static void CompleteTutorial(int index, TutorialType tutorialType) => Queue($"tut{index}_{tutorialType}_complete");

    static void Queue(string eventName) => Analytic.Instance.LogEvent(eventName);
}
