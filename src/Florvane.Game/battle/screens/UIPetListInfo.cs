/*
 * Deals one card for each pet and fades the whole row through a single CanvasGroup. Subclasses
 * call Deal, which replaces the former cards. Taps reach OnCardTapped, which passes on those of
 * living pets unless a subclass overrides it.
 */
namespace Florvane.Game;

/// <summary>One side's row of cards.</summary>
public abstract class UIPetListInfo : Component
{
    const float FadeSeconds = 0.5f;

    /// <summary>A living card was tapped.</summary>
    public event Action<UIPetInfo>? OnClickedUIPetItem;

    public required Template<UIPetInfo> uiPetInfoPrefab { get; init; }
    public List<UIPetInfo> UIPetInfos { get; } = [];
    /// <summary>
    /// False for an empty row as well, so it has meaning only after Deal.
    /// </summary>
    public bool HasLivingPet => UIPetInfos.Exists(static card => !card.IsDead);

    CanvasGroup canvasGroup => Node.Get<CanvasGroup>();

    public void Show()
    {
        // Must come before the fade, since enabling the node sets the alpha to 0.
        Node.Show();
        Fade(1);
    }

    /// <summary>
    /// The node goes inactive only once the fade is done; hidden at once, it would vanish without
    /// fading.
    /// </summary>
    public void Hide() => Fade(0).OnComplete(Node.Hide);

    // Whatever showed last time, the list comes back clear and fades in.
    protected override void OnEnable() => canvasGroup.Alpha = 0;

    protected virtual void OnCardTapped(UIPetInfo card)
    {
        if (!card.IsDead) OnClickedUIPetItem?.Invoke(card);
    }

    protected void Deal(List<InBattlePetData> pets, Node holder, bool isPlayer)
    {
        UIPetInfos.Clear();
        ToviUtils.DestroyAllChild(holder);
        foreach (var pet in pets)
        {
            var card = uiPetInfoPrefab.Instantiate(holder);
            card.Init(pet, isPlayer);
            card.SetSelected(false).OnClicked += OnCardTapped;
            UIPetInfos.Add(card);
        }
    }

    Tween Fade(float alpha)
    {
        Tweens.Kill(canvasGroup);
        return canvasGroup.FadeTo(alpha, FadeSeconds);
    }
}
