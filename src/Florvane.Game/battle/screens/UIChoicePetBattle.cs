/*
 * Lets the player move owned pets from a grid into the team's places, then writes their names to
 * the profile and starts the battle. Each opening starts empty, because LoadUI clears the last
 * choice. Choose and Remove must keep three records in step: choicedPetButtons for the order,
 * slot.Choice for the place, and the button's BattleChoiceSlotIndex for the rendered model. Both
 * end in Refresh, which updates the counter and the fight button.
 */
namespace Florvane.Game;

/// <summary>The team screen: up to three owned pets are chosen, afresh each time, for the coming battle.</summary>
public sealed class UIChoicePetBattle : Component
{
    /// <summary>
    /// Here it feeds only the counter's text. Choose is limited by the length of petSlots, so the
    /// two must agree.
    /// </summary>
    public const int MAX_PET = 3;

    /// <summary>In the order of choosing, which is the order of the cards in battle.</summary>
    readonly List<ButtonPet> choicedPetButtons = [];

    /// <summary>The opponent's team in the coming trainer battle.</summary>
    public static List<InBattlePetData> EnemyPetDatas { get; set; } = [];

    public required TeamSlot[] petSlots { get; init; }
    public required Button fightButton { get; init; }
    public required Button backButton { get; init; }
    public required Node onItemHand { get; init; }
    public required Node onfightingHand { get; init; }
    public required UISelectPets UISelectPets { get; init; }
    public required Text yourTeamNumberText { get; init; }
    public required UIPetListInfoEnemy infoEnemyUI { get; init; }

    /// <summary>Takes the preview's place before a catch battle.</summary>
    public required Node catchTip { get; init; }

    public int choicedPetNumber => choicedPetButtons.Count;

    /// <summary>
    /// Kept in the profile. It is false until a fight is first started from this screen, and until
    /// then each opening shows the guiding hands.
    /// </summary>
    static bool secondOpen
    {
        get => Profile.Instance.UserData.SecondUIChoicePetOpen;
        set => Profile.Instance.UserData.SecondUIChoicePetOpen = value;
    }

    protected override void OnCreate()
    {
        UISelectPets.onButtonPetClick += Choose;
        // Each pass has its own slot variable, so each button empties its own place.
        foreach (var slot in petSlots) slot.removeButton.Clicked += () => Remove(slot);
        fightButton.Clicked += Fight;
        backButton.Clicked += () =>
        {
            Node.Hide();
            Gameplay.Instance.MusicManager.GoUpgrade();
        };
    }

    protected override void OnEnable() => LoadUI();

    protected override void OnDisable() => PetRenderTextureManager.Instance.IfAlive()?.ClearAll();

    static bool IsOwned(PetData pet)
    {
        bool owned = Profile.Instance.IsOwnerPet(pet.Name);
        Log.Verbose($"{(owned ? "petloaded" : "petfalse")}");
        return owned;
    }

    void LoadUI()
    {
        Log.Info("Choice Pet Battle Load UI");
        choicedPetButtons.Clear();
        Profile.Instance.SelectedBattlePets.Clear();
        PetRenderTextureManager.Instance.ClearAll();
        // Setting null also hides the slot's remove button, brings back the plus and collapses the
        // avatar.
        foreach (var slot in petSlots) slot.Choice = null;

        // The grid destroys its buttons, and the hand would go with the first of them.
        onItemHand.AttachTo(Node);
        UISelectPets.LoadPets(IsOwned, forBattle: true);
        onItemHand.Active = onfightingHand.Active = !secondOpen;
        if (!secondOpen) onItemHand.AttachTo(UISelectPets.GetFirstButtonPet().Node);

        // Before a catch battle PreviewOpponent is not called, so this screen leaves EnemyPetDatas
        // as it was.
        infoEnemyUI.Node.Active = !Gameplay.IsCatchPet;
        catchTip.Active = Gameplay.IsCatchPet;
        if (!Gameplay.IsCatchPet) PreviewOpponent(Gameplay.Instance.CurrentEnemy);
        Refresh();
    }

    void PreviewOpponent(EnemyData opponent)
    {
        EnemyPetDatas = opponent.GetPetDatas();
        infoEnemyUI.SetVsDuel(opponent);
        infoEnemyUI.LoadPetDataUIChoiceBattle(EnemyPetDatas);
        infoEnemyUI.Show();
    }

    void Choose(ButtonPet button)
    {
        // The first free place is taken, and a tap on a full team does nothing. Place and order
        // can differ: when the pet in place 0 of three is removed, the next one stands in place 0
        // but comes last in choicedPetButtons.
        int free = Array.FindIndex(petSlots, slot => slot.Choice is null);
        if (free < 0) return;
        button.BattleChoiceSlotIndex = free;
        choicedPetButtons.Add(button);
        PetRenderTextureManager.Instance.LoadPet(free, button.BattleData.Name, button.BattleData.Level);
        petSlots[free].Choice = button;
        // Hidden, not destroyed: the pet can't be chosen twice, and Remove can show the same
        // button again.
        button.Node.Hide();
        Refresh();
    }

    void Remove(TeamSlot slot)
    {
        // The button is taken out first, because clearing Choice loses it and the steps below
        // still need it.
        if (slot.Choice is not { } button) return;
        slot.Choice = null;
        PetRenderTextureManager.Instance.HidePet(button.BattleChoiceSlotIndex);
        button.Node.Show();
        choicedPetButtons.Remove(button);
        Refresh();
    }

    void Refresh()
    {
        // An empty team can't be sent to battle with this button, as it is hidden at zero.
        fightButton.Node.Active = choicedPetNumber > 0;
        yourTeamNumberText.Value = $"{choicedPetNumber}/{MAX_PET}";
    }

    void Fight()
    {
        Node.Hide();
        secondOpen = true;
        var team = Profile.Instance.SelectedBattlePets;
        team.Clear();
        // Names are taken in the order of choosing, not by place, and the list must be complete
        // before GoBattle.
        team.AddRange(choicedPetButtons.Select(button => button.BattleData.Name));
        team.ForEach(Profile.Instance.PickedInBattle);
        Gameplay.Instance.GoBattle();
    }
}
