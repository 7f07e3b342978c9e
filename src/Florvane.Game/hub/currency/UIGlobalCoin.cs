/*
 * Shows the profile's coin balance and pulses when it changes, listening to Profile.OnCoinChanged
 * while enabled. ActiveOverlay and HideOverlay switch the canvas's own sorting on and off.
 */
namespace Florvane.Game;

/// <summary>The HUD's coin counter.</summary>
public sealed class UIGlobalCoin : Component
{
    public required Text mText { get; init; }

    Canvas overrideCanvas => field ??= Node.Get<Canvas>();
    Tovi.SpringComposite springComposite => field ??= Node.GetInChildren<Tovi.SpringComposite>();

    public void Pulse() => springComposite.Pulse();

    /// <summary>Lifts the counter above the screen that is open.</summary>
    public void ActiveOverlay() => overrideCanvas.OverrideSorting = true;

    public void HideOverlay() => overrideCanvas.OverrideSorting = false;

    protected override void OnEnable()
    {
        // Changes made while the counter was disabled were not heard, so the balance is read
        // afresh, without a pulse.
        ShowBalance();
        Profile.OnCoinChanged += OnCoinChanged;
    }

    protected override void OnDisable() => Profile.OnCoinChanged -= OnCoinChanged;

    void OnCoinChanged()
    {
        ShowBalance();
        Pulse();
    }

    void ShowBalance() => mText.Value = $"{Profile.Instance.CoinAmount}";
}
