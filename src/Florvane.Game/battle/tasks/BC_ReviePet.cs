namespace Florvane.Game;

/// <summary>Offers the player's best pet back for a video, and succeeds if it was watched.</summary>
public sealed class BC_ReviePet : BC_Action
{
    protected override void OnStart()
    {
        if (Battle.FindPlayerReviePet() is not { } card) return;
        Hud.UIReviePet.Init(card);
        Hud.UIReviePet.Node.Show();
        Profile.Instance.UserData.isShowTutCatch = false;
    }

    protected override TaskResult OnUpdate()
    {
        if (Hud.UIReviePet.IsShowing) return TaskResult.Running;
        if (Hud.UIReviePet.IsWatchedAd) Battle.ReMatch();
        return SuccessIf(Battle.IsPlayerExistPets);
    }
}
