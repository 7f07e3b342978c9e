namespace Florvane.Game;

/// <summary>A button of the settings panel that shows a pet at some level, and casts it in a role.</summary>
public abstract class PetChoiceButton(int shownLevel) : Component
{
    public required Image icon { get; init; }
    public PetData petdata { get; private set; } = null!;

    public void Init(PetData petData) => (petdata, icon.Sprite, Node.Name) = (petData, petData.GetIcon(shownLevel), petData.Name);

    public abstract void ONClick();

    protected override void OnCreate() => Node.Get<Button>().Clicked += ONClick;
}

public sealed class ButtonPetSelect() : PetChoiceButton(shownLevel: 1)
{
    public override void ONClick() => YearUnit.Instance.LoadForm(petdata);
}

public sealed class ButtonBossSelect() : PetChoiceButton(PetData.MaxLevel)
{
    public override void ONClick() => YearBoss.Instance.LoadForm(petdata);
}
