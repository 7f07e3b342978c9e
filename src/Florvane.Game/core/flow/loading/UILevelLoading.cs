namespace Florvane.Game;

/// <summary>A loading panel with a pet's portrait.</summary>
public sealed class UILevelLoading : Component
{
    protected override void OnEnable() => PetRenderTextureManager.Instance.LoadPet(0, "Worm", 13);

    protected override void OnDisable() => PetRenderTextureManager.Instance.ClearAll();
}
