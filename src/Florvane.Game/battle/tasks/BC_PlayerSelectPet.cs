/*
 * OnStart subscribes Pick and starts the routine that shows the cards once the camera has settled.
 * The task runs until Pick loads the tapped pet into the player's fighter and clears picking, and
 * OnEnd unsubscribes.
 */
namespace Florvane.Game;

/// <summary>Waits for the player to tap the card of the pet to send.</summary>
public sealed class BC_PlayerSelectPet : BC_Action
{
    bool picking;

    protected override void OnStart()
    {
        picking = true;
        FadeInterfaceIn();
        Hud.UIPlayerPetList.OnClickedUIPetItem += Pick;
        View(WhichCamera.Battle_PlayerPickPet);
        StartRoutine(OfferCards());
    }

    protected override TaskResult OnUpdate() => RunningWhile(picking);

    protected override void OnEnd() => Hud.UIPlayerPetList.OnClickedUIPetItem -= Pick;

    static IEnumerable<Wait> OfferCards()
    {
        Log.Info($"Start:{CameraController.Instance.IsBlending}");
        yield return Wait.For(CameraSettled());
        Log.Info("End");
        Hud.UIPlayerPetList.Show();
    }

    void Pick(UIPetInfo card)
    {
        Battle.playerFighter.LoadModel(card);
        picking = false;
        // Brings the attack picker up to the chosen pet, since BC_PlayerPickAttack shows the
        // picker without refreshing the pet on it.
        Hud.UIPickAttack.RefreshPetInfo(card);
    }
}
