/*
 * Builds a panel with a button for each pet in each form, and starts a battle with the chosen one.
 * OnClickButton looks the choice up by its place in choices and sets the stored pet's level.
 * PlayButtonBattle then makes that pet the whole team and draws an opponent. OnStart must have
 * filled both the choices and the profile's pets before a click can work.
 */
namespace Florvane.Game;

/// <summary>For developers: starts a battle with any pet in any form. It rewrites the profile, so its scene runs on a scratch one.</summary>
public sealed class UIBattleTest : Component
{
    const int Opponents = 6;

    readonly List<(string Pet, int Form)> choices = [];
    string petName = "";
    int petIndex;

    /// <summary>Once the panel has run, every fighter deals 1 damage.</summary>
    public static bool isOn { get; private set; }

    public required IReadOnlyList<string> petNames { get; init; }

    /// <summary>A button with a text for the form's number, and a child picture "Icon".</summary>
    public required Template<Button> clickButtonTemplate { get; init; }

    public required Button playBattleButton { get; init; }
    public required Node buttonGroup { get; init; }
    public required Text infoText { get; init; }

    public void OnClickButton(int clickIndex)
    {
        (petName, petIndex) = choices[clickIndex];
        // The form becomes a level by way of its first level: form 1 sets level 8, while the text
        // reads "lvl.2".
        foreach (var pet in Profile.Instance.UserData.collectedPets.Where(pet => pet.Name == petName))
            pet.Level = PetTestSkillManager.FormLevels[petIndex];
        infoText.Value = $"{petName} lvl.{petIndex + 1}";
    }

    public void PlayButtonBattle()
    {
        // This way skips the team screen, so what that screen would prepare is set here: the team,
        // and the opponent's pets in UIChoicePetBattle.EnemyPetDatas.
        Profile.Instance.UserData.selectedBattlePets = [petName];
        Gameplay.IsCatchPet = false;
        Profile.Instance.UserData.EnemyIndex = Rng.Range(0, Opponents);
        Profile.Instance.SaveTopStrongPets();
        UIChoicePetBattle.EnemyPetDatas = Gameplay.Instance.CurrentEnemy.GetPetDatas();
        Gameplay.Instance.ChangeState(GameplayState.Menu);
        GameplayUI.Instance.HideMenuUI();
        Gameplay.Instance.ChangeState(GameplayState.Battle);
        Node.Hide();
    }

    protected override void OnStart()
    {
        isOn = true;
        foreach (string pet in petNames)
            for (int form = 0; form < PetTestSkillManager.FormLevels.Count; form++) AddButton(pet, form);
        playBattleButton.Clicked += PlayButtonBattle;
        // Must come before OnClickButton(0), which changes the level of a stored pet found by
        // name. That call also needs at least one entry in petNames, or choices[0] is out of
        // range.
        Profile.Instance.UserData.collectedPets = [.. petNames.Select(pet => new PetStoreData { Name = pet, Level = 1 })];
        OnClickButton(0);
    }

    void AddButton(string pet, int form)
    {
        // Read before the new choice is added, so it is that choice's own index. With three forms
        // to a pet, the second pet's first button gets 3.
        int index = choices.Count;
        choices.Add((pet, form));
        var button = clickButtonTemplate.Instantiate(buttonGroup);
        button.Node.Name = pet;
        button.Node.GetInChildren<Text>().SetNumber(form + 1);
        button.Node.FindChild("Icon")!.Get<Image>().Sprite = PetDataManager.Instance.GetPetData(pet).Stats[form].Icon;
        button.Clicked += () => OnClickButton(index);
    }
}
