/*
 * Adds marks for death, selection and side to a ButtonPet, and passes its tap on together with the
 * card itself. UIPetListInfo.Deal creates the cards, calls Init and then subscribes to OnClicked.
 * SetDead and SetSelected return the card so that calls can be chained.
 */
namespace Florvane.Game;

/// <summary>A pet's card in a battle list.</summary>
public sealed class UIPetInfo : Component
{
    const float SelectedScale = 1.08f, ScaleSeconds = 0.5f;

    public event Action<UIPetInfo>? OnClicked;

    public required Node deadImage { get; init; }
    public required Node selectArrow { get; init; }
    public required ButtonPet buttonPet { get; init; }

    /// <summary>The ring of a pet that has a special skill.</summary>
    public required Node circleDead { get; init; }
    public required Image arrowRender { get; init; }
    public required Sprite redArrow { get; init; }
    public required Sprite blueArrow { get; init; }

    public bool IsDead { get; private set; }

    /// <summary>The pet is the one in battle.</summary>
    public bool IsSelected { get; private set; }
    public InBattlePetData PetBattleData => buttonPet.BattleData;

    /// <summary>
    /// Resets the dead mark but not the selection, which is why Deal calls SetSelected(false) right
    /// after.
    /// </summary>
    public void Init(InBattlePetData battleData, bool isPlayer)
    {
        buttonPet.LoadData(battleData);
        SetDead(false);
        circleDead.Active = battleData.HasSpecialSkill;
        arrowRender.Sprite = isPlayer ? blueArrow : redArrow;
    }

    public UIPetInfo SetDead(bool isDead)
    {
        deadImage.Active = IsDead = isDead;
        return this;
    }

    public UIPetInfo SetSelected(bool selected)
    {
        selectArrow.Active = IsSelected = selected;
        // Selection can change again within the half second of scaling, and the old tween would
        // then pull the card towards the wrong size.
        Node.KillTweens();
        Node.ScaleTo(selected ? SelectedScale : 1, ScaleSeconds);
        return this;
    }

    protected override void OnCreate() => buttonPet.OnButtonPetClick += _ => OnClicked?.Invoke(this);
}
