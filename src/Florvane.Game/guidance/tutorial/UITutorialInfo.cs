/*
 * Displays the running step's text and icon, with an optional group for a pet's picture.
 * TutorialStep calls Show when a step with showInfo starts.
 */
namespace Florvane.Game;

/// <summary>Says what the running step asks for.</summary>
public sealed class UITutorialInfo : Component
{
    public required LocalizedText descriptionText { get; init; }
    public required Image iconImage { get; init; }
    public required Node petgroup { get; init; }

    public void Show(string descriptionTerm, Sprite? icon)
    {
        descriptionText.Term = descriptionTerm;
        iconImage.Sprite = icon;
        iconImage.Node.Show();
        petgroup.Hide();
        Node.Show();
    }

    /// <summary>
    /// Call it after Show, which hides the pet group again.
    /// </summary>
    public void ActiveCatchPet(string petName, int level)
    {
        petgroup.Show();
        PetRenderTextureManager.Instance.ShowOnly(petName, level);
        PetRenderTextureManager.Instance.ForcePetsToIdle();
    }
}
