namespace Florvane.Game;

/// <summary>One player skin.</summary>
public sealed class PlayerData
{
    public required PlayerSkin SkinId { get; init; }

    /// <summary>The term of the skin's name.</summary>
    public required string CallName { get; init; }

    public required Sprite VsIcon { get; init; }
    public required Sprite Avatar { get; init; }
    public Vector3 gateSkinScale { get; init; } = Vector3.One;

    public Texture SkinTexture => VsIcon.Texture;

    /// <summary>The wardrobe's sort key: locked skins first, and later rows before earlier ones.</summary>
    public int Property => (Profile.Instance.IsOwnerSkin(SkinId) ? 100 : -100) - DataManager.Instance.playerDataList.IndexOf(this);
}
