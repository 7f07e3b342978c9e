/*
 * Turns coins into saved progress and plays the reveal when the price is met. While the player
 * stands in the area, OnFillAmount asks the purse for a chunk and Expect queues it with its
 * promised credit; when the coins land, ReciveMoney settles the oldest chunk, refreshes the sign
 * and starts unlockWithCamera or considers a video offer. Subclasses supply the price, the saved
 * amount and what follows the reveal. InteractArea.Block and IsShowingUIPoupAds are static, so the
 * sites share them.
 */
namespace Florvane.Game;

/// <summary>A building site. It takes the player's coins a handful at a time, and reveals its building once it is paid for.</summary>
public abstract class CoinUnlockBuilding : Component
{
    const int coinValue = 5;
    const float OfferDelay = 0.5f, HudFade = 0.3f, CameraTravel = 0.8f, PreviewCollapse = 0.5f;

    // Every chunk flies for the same time, so they land in the order that they left.
    readonly Queue<(int Coins, PendingCredit Credit)> chunksInFlight = [];
    readonly Action reciveMoney;
    /// <summary>
    /// The sum of the coins in chunksInFlight; Expect and ReciveMoney change the two together.
    /// </summary>
    int flyingCointAmount;
    bool unlocking;

    // Made once, since it is offered to the player's purse in every frame of a payment.
    protected CoinUnlockBuilding() => reciveMoney = ReciveMoney;

    public static event Action<BuildingType>? OnBuildingComplete;

    /// <summary>A site's video offer is on its way or open.</summary>
    public static bool IsShowingUIPoupAds { get; set; }

    public abstract BuildingType type { get; }
    public Node model { get; init; } = null!;
    public SpringScale previewModel { get; init; } = null!;
    public Node endCoinMovePoint { get; init; } = null!;
    public Image progessImage { get; init; } = null!;
    public VirtualCamera followerCamera { get; init; } = null!;
    public Tovi.SpringComposite? collecSpring { get; init; }
    public float enterUnlockTime { get; set; } = 0.5f;
    public float exitUnlockTime { get; set; } = 1;
    public float zoomDistance { get; set; } = 2;
    /// <summary>
    /// Looked up on first use and kept, so DoReset can rely on it whenever it is called.
    /// </summary>
    public BuildingUnlockModel buildingUnlockModel => field ??= Node.GetInChildren<BuildingUnlockModel>();

    public abstract int RequestCoin { get; }
    public abstract int RecieveCoin { get; set; }
    public bool IsUnlocked => RecieveCoin >= RequestCoin;
    /// <summary>
    /// Held at zero, so a saved payment above the price does not show as a negative amount.
    /// </summary>
    public int remainCoin => Math.Max(RequestCoin - RecieveCoin, 0);

    protected static UserData Saved => Profile.Instance.UserData;

    public event Action? OnUnlocked;
    public event Action? OnReceivieCoin;

    /// <summary>Shows the site as the saved payments have it.</summary>
    public void DoReset()
    {
        model.Active = IsUnlocked;
        buildingUnlockModel.uiGroup.Active = buildingUnlockModel.interactArea.Node.Active = previewModel.Node.Active = !IsUnlocked;
        ShowProgress();
    }

    /// <summary>A developer's aid: plays the reveal again from its start.</summary>
    public void ReplayReveal()
    {
        // The reveal leaves the preview collapsed and hidden, so it has to be put back before it
        // can be played again.
        ResetReveal();
        StartRoutine(unlockWithCamera());
    }

    /// <summary>A developer's aid: puts the preview back.</summary>
    public void ResetReveal()
    {
        previewModel.targetPos = 1;
        previewModel.Node.Show();
        model.Hide();
        GameplayUI.Instance.CanvasGroup.Alpha = 1;
    }

    protected virtual void FireEventDollarOut(int dollarAmount) { }

    /// <summary>Runs when the reveal is over.</summary>
    protected virtual void DoUnlock() { }

    protected override void OnCreate()
    {
        DoReset();
        buildingUnlockModel.interactArea.onAmountLoad += OnFillAmount;
        buildingUnlockModel.interactArea.OnPlayerEnter += OfferVideoIfBroke;
    }

    protected override void OnDestroy()
    {
        // Coins still in the air have already left the purse, so their credits are settled here
        // and the payment is not lost with the site.
        foreach (var chunk in chunksInFlight) chunk.Credit.Settle();
        // The block is shared, so it is released only if this site's own reveal had set it.
        if (unlocking) InteractArea.Block = false;
    }

    void OnFillAmount(float fill)
    {
        // Coins in the air count as paid, so the site does not ask for too much. With 12 left and
        // 10 flying it asks for 2, and after that for nothing until the price or the payment
        // changes.
        int wanted = Math.Min(coinValue, remainCoin - flyingCointAmount);
        if (fill < 1 || wanted <= 0) return;
        // The amount actually spent is what gets booked. The callback must come after Expect has
        // queued the chunk, or Dequeue would throw on an empty queue.
        if (Player.Instance.TrySpentCoin(wanted, out int spentCoin, endCoinMovePoint, reciveMoney)) Expect(spentCoin);
    }

    void Expect(int coins)
    {
        flyingCointAmount += coins;
        // The lambda captures this call's own coins, so each credit adds exactly its own chunk.
        chunksInFlight.Enqueue((coins, Profile.Instance.Promise(() => RecieveCoin += coins)));
    }

    void ReciveMoney()
    {
        var (coins, credit) = chunksInFlight.Dequeue();
        flyingCointAmount -= coins;
        // Settled before the sign and IsUnlocked are read, since both go by the saved amount.
        credit.Settle();
        ShowProgress();
        if (IsUnlocked)
        {
            Log.Info($"unlock :{Node.Name}");
            if (!unlocking) StartRoutine(unlockWithCamera());
        }
        else OfferVideoIfBroke();
        OnReceivieCoin?.Invoke();
        collecSpring?.Pulse();
        FireEventDollarOut(coins);
    }

    void ShowProgress()
    {
        buildingUnlockModel.numberText.SetNumber(remainCoin);
        // The cast keeps the fraction: 30 of 40 gives 0.75, where integer division would give 0.
        progessImage.FillAmount = Maths.Clamp01((float)RecieveCoin / RequestCoin);
    }

    void OfferVideoIfBroke()
    {
        // The last coins may still be in the air, and may be all that the site needs.
        if (Profile.Instance.CoinAmount > 0 || IsShowingUIPoupAds || flyingCointAmount >= remainCoin) return;
        Log.Info("Showing Popup Ads");
        // Raised before the delay, so that neither this site nor another can queue a second offer
        // meanwhile. If the player has left the island when the delay ends, it is lowered and a
        // later try can succeed.
        IsShowingUIPoupAds = true;
        Tweens.Delay(OfferDelay, () =>
        {
            if (Gameplay.Instance.IsOnIsland) GameplayUI.Instance.UIPopupAds.OfferCoins("video_build_buy");
            else IsShowingUIPoupAds = false;
        });
    }

    IEnumerable<Wait> unlockWithCamera()
    {
        var hud = GameplayUI.Instance;
        // Holds off the interact areas for the whole reveal. With the default times that is about
        // 4.1 seconds, while the joystick already returns after 1.8.
        unlocking = InteractArea.Block = true;
        hud.FadeHud(shown: false, HudFade);
        hud.joystick.Enabled = false;
        buildingUnlockModel.interactArea.Node.Hide();
        buildingUnlockModel.uiGroup.Hide();
        // Remembered before the camera is borrowed, so that it can go back to the same target and
        // field of view.
        var (follow, fieldOfView) = (followerCamera.Follow, followerCamera.FieldOfView);
        followerCamera.Follow = Node;
        yield return Wait.Seconds(CameraTravel);
        yield return Zoom(fieldOfView + zoomDistance, enterUnlockTime);
        previewModel.targetPos = 0;
        yield return Wait.Seconds(PreviewCollapse);

        previewModel.Node.Hide();
        // The building stands before the events are raised, so listeners find it active.
        model.Show();
        OnBuildingComplete?.Invoke(type);
        OnUnlocked?.Invoke();
        SoundManager.Instance.PlayOneShot("house_appear");
        hud.joystick.Enabled = true;
        yield return Wait.Seconds(enterUnlockTime);
        yield return Zoom(fieldOfView, exitUnlockTime);
        followerCamera.Follow = follow;
        yield return Wait.Seconds(CameraTravel);

        unlocking = InteractArea.Block = false;
        hud.FadeHud(shown: true, HudFade);
        DoUnlock();
    }

    /// <summary>
    /// Starts from the camera's present field of view, so the same method serves both for widening
    /// and for going back.
    /// </summary>
    Tween Zoom(float fieldOfView, float duration) =>
        Tweens.Value(followerCamera.FieldOfView, fieldOfView, duration, angle => followerCamera.FieldOfView = angle).OwnedBy(this).Late();
}
