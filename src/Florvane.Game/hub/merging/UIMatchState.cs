namespace Florvane.Game;

/// <summary>A panel of the merge popup.</summary>
public abstract class UIMatchState : Component
{
    public abstract HatchState HatchState { get; }

    protected UiMathPet UiMathPet { get; private set; } = null!;

    public void Init(UiMathPet uiMathPet) => UiMathPet = uiMathPet;
}
