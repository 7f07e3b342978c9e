using System.Runtime.CompilerServices;

namespace Florvane.Playtest;

public sealed partial class GameDriver
{
    static readonly string[] PhoneAnswers = ["consent/Accept", "ATTPopup/Continue", "tracking/Decline", "review/Decline"];

    /// <summary>Whether an ad or one of the phone's dialogs covers the game.</summary>
    public static bool IsPhoneBusy
    {
        get
        {
            var roots = Scenes.Roots;
            for (int i = 0; i < roots.Count; i++)
                if (roots[i] is { Active: true, Name: "Ad" or "consent" or "ATTPopup" or "tracking" or "review" }) return true;
            return false;
        }
    }

    /// <summary>The game past its loading scene: on a save, or as a new player.</summary>
    public static GameDriver Playing(UserData? save = null, Host? host = null)
    {
        host ??= new();
        var game = Launched(save is null ? host : host.Holding(save));
        game.PassLoading();
        return game;
    }

    /// <summary>Answers whatever the loading scene asks, until the gameplay scene is there.</summary>
    public void PassLoading() => Await(() => Scenes.ActiveName == GameplayScene.Name, what: "the gameplay scene");

    /// <summary>Waits for something, and deals with whatever the phone puts up meanwhile.</summary>
    public void Await(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() =>
        {
            DealWithPhone();
            return condition();
        }, seconds, what);

    /// <summary>Sits through any ad and answers the phone's dialogs, until the game has the screen again.</summary>
    public void DealWithPhone() => Until(() =>
    {
        if (IsPhoneBusy && Array.Find(PhoneAnswers, CanTap) is { } answer) Tap(answer);
        return !IsPhoneBusy;
    }, what: "the phone to give the screen back");
}
