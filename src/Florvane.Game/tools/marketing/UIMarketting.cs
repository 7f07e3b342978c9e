/*
 * Opens the marketing popup and switches the interface on and off, but only in marketing mode. In
 * that mode OnCreate also unlocks the skins and wires the two buttons; otherwise it hides the node
 * and leaves them unwired.
 */
namespace Florvane.Game;

/// <summary>The controls for recording footage. Outside marketing mode they hide.</summary>
public sealed class UIMarketting : Component
{
    bool showUI = true;

    public required Button settingButton { get; init; }
    public required Node popup { get; init; }
    public required Button hideUIButton { get; init; }
    public required IReadOnlyList<CanvasGroup> allCanvases { get; init; }

    public void OnSettingClick() => popup.Show();

    protected override void OnCreate()
    {
        if (!GameSetting.Instance.IsMaketingMode)
        {
            Node.Hide();
            return;
        }

        Giveaways.UnlockEverySkin();
        settingButton.Clicked += OnSettingClick;
        hideUIButton.Clicked += ToggleInterface;
    }

    void ToggleInterface()
    {
        showUI = !showUI;
        // Only the alpha changes, so the canvases' nodes stay active and keep running.
        foreach (var canvas in allCanvases) canvas.Alpha = showUI ? 1 : 0;
    }
}
