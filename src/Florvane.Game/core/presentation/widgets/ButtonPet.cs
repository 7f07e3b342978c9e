/*
 * Shows one pet's data and reports clicks on itself through OnButtonPetClick. LoadData fills the
 * whole card and can be called again for another pet, while SetIsHatched and SetSelection change
 * single marks afterwards. The shield node itself holds the hatched state, and the click handler
 * reads it there.
 */
namespace Florvane.Game;

/// <summary>A pet's card in a list.</summary>
public sealed class ButtonPet : Component
{
    public const string LV = "Lv.";

    public event Action<ButtonPet>? OnButtonPetClick;

    public required Image avatarImage { get; init; }
    public required Image bgImage { get; init; }
    public required Image skillImage { get; init; }
    public required Text levelText { get; init; }
    public required Text damageText { get; init; }
    public required Text hpText { get; init; }

    /// <summary>The mark of a pet that is not owned.</summary>
    public required Node askGo { get; init; }

    public required Node merging { get; init; }
    public required Node hatching { get; init; }
    public required Node selection { get; init; }
    public Node? newIcon { get; init; }
    public required Node HatchedShield { get; init; }
    public required Node skillGroup { get; init; }

    /// <summary>
    /// Null until the first LoadData, so a card must be loaded before a click handler reads it.
    /// </summary>
    public InBattlePetData BattleData { get; private set; } = null!;
    public int BattleChoiceSlotIndex { get; set; }
    public bool isHatched => HatchedShield.Active;

    public void LoadData(InBattlePetData data)
    {
        BattleData = data;
        Node.Name = $"Button Select - {data.Name} {data.Level} - {data.PetType}";
        (avatarImage.Sprite, avatarImage.Color) = (data.Icon, data.IsOwner ? Color.White : Color.Black);
        skillImage.Sprite = data.SkillIcon;
        bgImage.Sprite = AssetManager.Instance.GetUIBGPet(data.PetType);
        levelText.Value = LV + data.Level;
        damageText.Value = $"{data.Damage}";
        hpText.Value = $"{data.HP}";
        skillGroup.Active = data.HasSpecialSkill;
        askGo.Active = !data.IsOwner;
        // Clears a selection left by the pet shown before. The shield isn't reset here, so a card
        // used again keeps it until SetIsHatched(false).
        selection.Hide();
        // HatchManager is asked by name alone, so the IsPlayer test keeps an enemy's pet of the
        // same name from getting the player's marks.
        hatching.Active = data.IsPlayer && HatchManager.Instance.IsPetHatching(data.Name);
        merging.Active = data.IsPlayer && HatchManager.Instance.IsPetMerging(data.Name);
        newIcon?.Active = data.IsPlayer && Profile.Instance.isNew(data.Name);
    }

    public void SetIsHatched(bool isHatched)
    {
        HatchedShield.Active = isHatched;
        // Taking the shield off doesn't bring the new mark back; only another LoadData decides on
        // it afresh.
        if (isHatched) newIcon?.Hide();
    }

    public void SetSelection(bool isSelected) => selection.Active = isSelected;

    protected override void OnCreate() => Node.Get<Button>().Clicked += () =>
    {
        // A card under its shield ignores the click, and listeners hear nothing.
        if (!isHatched) OnButtonPetClick?.Invoke(this);
    };
}
