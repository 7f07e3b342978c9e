/*
 * Places the player at marked points and runs the way out of both kinds of battle. Each way out
 * hands its own steps to Leave, which gives GameplayUI.FadeScene two callbacks: the first asks for
 * memory relief and then runs those steps, the second may ask for a rating. The events are raised
 * as the last of the steps, so a listener finds the player moved and the state change already
 * asked for.
 */
namespace Florvane.Game;

/// <summary>Moves the player between the island and the battle stage.</summary>
public sealed class TeleportManager : Component
{
    public static TeleportManager Instance { get; private set; } = null!;

    /// <summary>Raised at full black, with whether the trainer battle was won.</summary>
    public static event Action<bool>? OnPlayerGoOutBattle;

    /// <summary>Raised at full black, with whether the catch battle was won.</summary>
    public static event Action<bool>? OnPlayerGoOutCatchPet;

    public required Node petIsLandOutPoint { get; init; }
    public required Node battleInPoint { get; init; }
    public required Node battleOutPoint { get; init; }

    public void Travel(Node point) => Travel(point.Position, point.Rotation);

    public void Travel(Vector3 position, Quaternion rotation)
    {
        Player.Instance.Teleport(position);
        Player.Instance.Node.Rotation = rotation;
    }

    /// <summary>
    /// Moves at once, without the fade that the ways out go through.
    /// </summary>
    public void TravelToBattle() => Travel(battleInPoint);

    public void GoOutBattle(bool isWin) => Leave(isWin, () =>
    {
        Gameplay.Instance.ChangeState(GameplayState.Upgrade);
        Travel(battleOutPoint);
        CameraController.Instance.ResetFollowCamera(WhichCamera.RunAndUpgrade);
        CameraController.Instance.ResetFollowCamera(WhichCamera.Run_PetLand);
        DuelGate.ResetBlockTime();
        OnPlayerGoOutBattle?.Invoke(isWin);
    });

    public void CatchPetBattleBackToIsLand(bool iswin)
    {
        var saved = Profile.Instance.UserData;
        if (iswin) Purse.CountUp(ref saved.CatchedPetCount);
        // A win is counted before this name is built, so it carries the new count, while a loss
        // carries the old one. The count is padded to two digits: a loss with 3 pets caught logs
        // Catch_PetFail_03.
        Analytic.Instance.LogEventWrapper($"{(iswin ? "Catch_PetSuccess_" : "Catch_PetFail_")}{saved.CatchedPetCount:00}");
        GoOutPetIsLand(iswin);
    }

    public void GoOutPetIsLand(bool isWin) => Leave(isWin, () =>
    {
        UILoadingCatchPet.ResetBlockTime();
        Travel(petIsLandOutPoint);
        CameraController.Instance.ResetFollowCamera(WhichCamera.RunAndUpgrade);
        Gameplay.Instance.ChangeState(GameplayState.Upgrade);
        OnPlayerGoOutCatchPet?.Invoke(isWin);
    });

    protected override void OnCreate() => Instance = this;

    static void Leave(bool isWin, Action atFullBlack) => GameplayUI.Instance.FadeScene(() =>
    {
        MemoryRelief.Ask();
        atFullBlack();
    }, () =>
    {
        // Belongs to the second callback, apart from the steps at full black; a loss asks for
        // nothing.
        if (isWin) InappReview.Instance.TryRateAndRating();
    });
}
