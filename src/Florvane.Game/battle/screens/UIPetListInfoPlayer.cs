/*
 * Deals the player's pets as cards, with a hand that shows until the tutorial battle is complete
 * and hides at a tap on a card.
 */
namespace Florvane.Game;

/// <summary>The player's cards, from which the next pet is sent.</summary>
public sealed class UIPetListInfoPlayer : UIPetListInfo
{
    public required Node petHolder { get; init; }
    public required Image avatarImage { get; init; }
    public Node? handTut { get; init; }

    public void LoadData(List<InBattlePetData> pets)
    {
        Deal(pets, petHolder, isPlayer: true);
        // The hand is optional, and without one nothing is set here.
        handTut?.Active = !Profile.Instance.UserData.IsTutorialBattleComplete;
        avatarImage.Sprite = DataHelper.GetCurrentPlayerData().Avatar;
    }

    protected override void OnCardTapped(UIPetInfo card)
    {
        handTut?.Hide();
        base.OnCardTapped(card);
    }
}
