namespace Florvane.Game;

/// <summary>Holds one figure for each skin and shows the one that is worn.</summary>
public sealed class PlayerSkinController : Component
{
    public required PlayerModel[] playerModels { get; init; }
    public PlayerModel CurrentModel { get => field ?? playerModels[0]; private set; }
    public IKPuppet CurrentIKPuppet => CurrentModel.iKPuppet;

    public void SetSkin(PlayerSkin skin)
    {
        foreach (var model in playerModels)
        {
            model.Node.Active = model.Skin == skin;
            if (model.Skin == skin) CurrentModel = model;
        }
    }
}
