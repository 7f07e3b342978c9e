namespace Florvane.Game;

/// <summary>Shows pets in the portrait slots of the menus. Each slot is a camera that draws into a texture.</summary>
public sealed class PetRenderTextureManager : Component
{
    readonly PetModel?[] showPets = new PetModel?[3];

    public static PetRenderTextureManager Instance { get; private set; } = null!;

    public required IReadOnlyList<Camera> renderCameras { get; init; }

    public override int Priority => -5001;

    /// <summary>Puts a pet in a slot, in place of the one that was there.</summary>
    public PetModel? LoadPet(int index, string petName, int level)
    {
        HidePet(index);
        if (GetPetModel(petName, level) is not { } model) return null;
        var pose = PetDataManager.Instance.GetPetData(petName).StatsAt(level).previewTransform;
        var camera = renderCameras[index].Node;
        model.Node.Position = pose.Position + Vector3.Right * camera.Position.X;
        (model.Node.Euler, model.Node.LocalScale) = (pose.Euler, pose.Scale);
        model.PlayAnimation(model.Idle);
        camera.Show();
        return showPets[index] = model;
    }

    /// <summary>Empties the slots and puts one pet into the first.</summary>
    public void ShowOnly(string petName, int level)
    {
        ClearAll();
        LoadPet(0, petName, level);
    }

    public PetModel? GetPetModel(string petName, int level)
    {
        if (PetManager.Instance.InstancePet(petName, level) is not { } model) return null;
        model.Node.Name = petName + level;
        model.Node.SetParent(Node);
        model.Node.SetLayerDeep(Layers.UIPET_RENDER_TEXTURE);
        return model;
    }

    public void HidePet(int index)
    {
        showPets[index]?.Node.Destroy();
        showPets[index] = null;
        renderCameras[index].Node.Hide();
    }

    public void ClearAll()
    {
        for (int slot = 0; slot < showPets.Length; slot++) HidePet(slot);
    }

    public void ForcePetsToIdle()
    {
        foreach (var pet in showPets) pet?.PlayAnimation(pet.Idle);
    }

    protected override void OnCreate()
    {
        Instance = this;
        ClearAll();
    }
}
