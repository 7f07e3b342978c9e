/*
 * Fills the opponent's side of the pet list for two kinds of battle. A duel shows the trainer's
 * name and avatar and deals into vsHolder, while a catch shows only the pet's icon and deals into
 * catchHolder. The header is chosen by SetVsDuel or SetVsPet and the holder by isCatchPet, so a
 * caller must keep the two in step.
 */
namespace Florvane.Game;

/// <summary>The opponent and its cards: in battle, and as the team screen's preview.</summary>
public sealed class UIPetListInfoEnemy : UIPetListInfo
{
    const float IntroSeconds = 0.5f;

    public required Text enemyNameText { get; init; }
    public required Node vsHolder { get; init; }
    public required Node catchHolder { get; init; }
    public required Image enemyAvatar { get; init; }

    /// <summary>What shows against a trainer only.</summary>
    public required Node duelGroup { get; init; }

    public void SetVsDuel(EnemyData enemyData)
    {
        enemyNameText.Node.Active = duelGroup.Active = true;
        TermUtility.SetEnemyNameTerm(enemyNameText, enemyData);
        enemyAvatar.Sprite = enemyData.AvatarIcon;
    }

    public void SetVsPet(InBattlePetData data)
    {
        enemyNameText.Node.Active = duelGroup.Active = false;
        enemyAvatar.Sprite = data.Icon;
    }

    /// <summary>
    /// Empties the other mode's holder first, so that cards from an earlier battle of that kind do
    /// not stay beside these.
    /// </summary>
    public void LoadPetData(List<InBattlePetData> pets, bool isCatchPet)
    {
        ToviUtils.DestroyAllChild(isCatchPet ? vsHolder : catchHolder);
        Deal(pets, isCatchPet ? catchHolder : vsHolder, isPlayer: false);
    }

    public void LoadPetDataUIChoiceBattle(List<InBattlePetData> pets) => Deal(pets, vsHolder, isPlayer: false);

    public void ShowInfo(Action complete) => Tweens.Delay(IntroSeconds, complete, scaled: true).OwnedBy(this);
}
