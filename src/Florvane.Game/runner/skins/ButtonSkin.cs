/*
 * Shows one skin as a locked, owned or selected tile and passes its clicks to the handler given to
 * Init. UISkinSelect creates the tiles, sets IsSelected and then calls ReloadState, without which
 * a change of selection or ownership does not show.
 */
namespace Florvane.Game;

/// <summary>One skin's tile in the wardrobe.</summary>
public sealed class ButtonSkin : Component
{
    Action<ButtonSkin>? onClick;

    public required Node lockGo { get; init; }
    public required Image avatarImage { get; init; }
    public required Image lockImage { get; init; }
    public required Image selectImage { get; init; }

    public PlayerSkin Skin { get; private set; }
    public bool IsSelected { get; set; }
    /// <summary>
    /// Asks the profile at each read, so an unlock counts at once.
    /// </summary>
    public bool IsLock => !Profile.Instance.IsOwnerSkin(Skin);

    public void Init(PlayerSkin playerSkin, Action<ButtonSkin> clicked)
    {
        (Skin, onClick) = (playerSkin, clicked);
        avatarImage.Sprite = lockImage.Sprite = DataManager.Instance.GetPlayerData(playerSkin).Avatar;
    }

    public void ReloadState()
    {
        lockGo.Active = IsLock;
        avatarImage.Node.Active = !IsLock;
        selectImage.Node.Active = IsSelected;
    }

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnButtonClicked;

    void OnButtonClicked() => onClick?.Invoke(this);
}
