/*
 * Show fills the card with the pet's stats and portrait and calls CollectPet at once, so the
 * button only closes the screen. Hiding it clears the portrait slots in OnDisable.
 */
namespace Florvane.Game;

/// <summary>Hands a caught pet over to the player.</summary>
public sealed class UICollectPet : Component
{
    public required Button addPetButton { get; init; }
    public required Text nameText { get; init; }
    public required Text damageText { get; init; }
    public required Text healthText { get; init; }

    public bool IsShowing => Node.Active;

    public void Show(string petName, int level)
    {
        var stats = InBattlePetDataBuilder.BuildForPlayer(petName, level);
        Node.Show();
        PetData.SetTermName(petName, level, nameText);
        damageText.SetNumber(stats.Damage);
        healthText.SetNumber(stats.HP);
        PetRenderTextureManager.Instance.ShowOnly(petName, level);
        PetRenderTextureManager.Instance.ForcePetsToIdle();
        Gameplay.Instance.CollectPet(petName);
    }

    protected override void OnCreate() => addPetButton.Clicked += Node.Hide;

    /// <summary>
    /// On shutdown the portrait manager may be gone before this screen, hence the check.
    /// </summary>
    protected override void OnDisable() => PetRenderTextureManager.Instance.IfAlive()?.ClearAll();
}
