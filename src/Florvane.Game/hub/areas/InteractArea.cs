namespace Florvane.Game;

/// <summary>A walk-in zone. It fills while the player stands inside and reports once when it is full.</summary>
public sealed class InteractArea : Component, ITriggerEnter, ITriggerExit
{
    float inAreaTime;
    bool used;

    /// <summary>Freezes every area, for as long as a camera sequence has the screen.</summary>
    public static bool Block { get; set; }

    public bool customFillTime { get; set; }
    public float fillTime { get; set; } = 2;

    /// <summary>The player does not turn to face the way of this area when it is full.</summary>
    public bool DontLookAt { get; set; }
    public bool usingFog { get; set; }
    public bool isPlayerInside { get; private set; }

    public float FillLoadingDuration => customFillTime ? fillTime : GameSetting.Instance.FillLoadingDuration;
    public float FillRate => Maths.Clamp01(inAreaTime / FillLoadingDuration);

    /// <summary>The fill, from 0 to 1, in every frame that is not frozen.</summary>
    public event Action<float>? onAmountLoad;
    public event Action? OnFillDone;
    public event Action? OnPlayerEnter;
    public event Action? OnPlayerExit;

    /// <summary>Sets the fill and arms the area again.</summary>
    public void ResetFill(float amount)
    {
        used = false;
        inAreaTime = FillLoadingDuration * amount;
        onAmountLoad?.Invoke(amount);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.PLAYER) return;
        Player.Instance.CurrentInteractArea = this;
        OnPlayerEnter?.Invoke();
        isPlayerInside = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (usingFog) Gameplay.Instance.FogManager.InGameFog();
        if (other.Node.Tag != Tags.PLAYER) return;
        ReleasePlayer();
        ResetFill(0);
        OnPlayerExit?.Invoke();
    }

    protected override void OnEnable() => ResetFill(0);

    // An area that vanishes under the player's feet must not think that they are still there when it returns.
    protected override void OnDisable() => ReleasePlayer();

    protected override void OnFrame()
    {
        if (Block || PopupShowingHelper.IsShowing) return;
        inAreaTime = Math.Clamp(inAreaTime + (isPlayerInside ? Time.Delta : -Time.Delta), 0, FillLoadingDuration);
        if (inAreaTime <= 0) used = false;
        onAmountLoad?.Invoke(FillRate);
        if (used || FillRate < 1) return;
        used = true;
        AutoAds.Instance.RestTime();
        OnFillDone?.Invoke();
    }

    void ReleasePlayer()
    {
        if (isPlayerInside && Player.Instance.CurrentInteractArea == this) Player.Instance.CurrentInteractArea = null;
        isPlayerInside = false;
    }
}
