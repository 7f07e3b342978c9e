/*
 * Runs one turn's choice of attack. OnCreate builds a single reusable sweep, which stands still
 * until LoopArrow is called, and FollowArrow turns the arrow's place into index while it moves.
 * OnEnable sets the turn up as a lesson or as a timed choice. A pick closes the choice and raises
 * OnAttackPicked, but running out of time only closes it and sets IsTimeOut, so whoever waits for
 * the turn has to watch both.
 */
namespace Florvane.Game;

/// <summary>The player's turn: stop the sweeping arrow on a multiplier, or use the special attack.</summary>
public sealed class UIPickAttack : Component
{
    public const string video_skill_pvp = "video_skill_pvp", video_skill_catch = "video_skill_catch";

    const float SweepSeconds = 0.8f, TurnSeconds = 10, GrowSeconds = 0.25f;

    readonly VideoOffer special =
        new("battle_skill", step => Analytic.LogRewardVideo(Gameplay.IsCatchPet ? video_skill_catch : video_skill_pvp, step));
    Tween arrowTween = null!;
    float secondsLeft;
    /// <summary>
    /// The number last written to the counter, or -1 to force the next write.
    /// </summary>
    int shownSeconds;

    /// <summary>The slot that was picked, and whether it is the special attack.</summary>
    public static event Action<UIXdamageItem, bool>? OnAttackPicked;

    /// <summary>Holds the buttons with their hands, marks and countdown. It goes as soon as the choice is made.</summary>
    public required Node choices { get; init; }
    public required Button normalAttackButton { get; init; }
    public required Button videoSpecialAttackButton { get; init; }
    public required Button firstSpecialAttackButton { get; init; }

    /// <summary>From left to right.</summary>
    public required UIXdamageItem[] items { get; init; }
    public required UIXdamageItem specialXDamage { get; init; }
    public required RectNode arrow { get; init; }
    public required Image imageArrow { get; init; }
    public required RectNode startArrowPoint { get; init; }
    public required RectNode endArrowPoint { get; init; }
    public required Node handOnNormalAttack { get; init; }
    public required Node handOnSpecialAttack { get; init; }

    /// <summary>While one shows, its button does nothing.</summary>
    public required Node blockNormalAttack { get; init; }
    public required Node blockspecialAttack { get; init; }
    public required Text counterText { get; init; }
    public required Image iconSkill { get; init; }
    public required Image bgSkill { get; init; }
    public float delayHideUIDuration { get; set; } = 0.5f;

    /// <summary>The slot under the arrow.</summary>
    public int index { get; private set; }
    /// <summary>
    /// Set by the clock alone, and kept until the next enable clears it.
    /// </summary>
    public bool IsTimeOut { get; private set; }

    static bool firstAttackComplete
    {
        get => Profile.Instance.UserData.FirstAttackFirst;
        set => Profile.Instance.UserData.FirstAttackFirst = value;
    }

    /// <summary>
    /// Needs OnCreate to have run, since the tween is made there.
    /// </summary>
    public void LoopArrow() => arrowTween.Restart();

    public void RefreshPetInfo(UIPetInfo uiPetInfo)
    {
        var pet = uiPetInfo.PetBattleData;
        bgSkill.Node.Active = pet.PetType != PetType.Normal;
        iconSkill.Sprite = pet.SkillIcon;
    }

    protected override void OnCreate()
    {
        normalAttackButton.Clicked += PickNormal;
        firstSpecialAttackButton.Clicked += PickFreeSpecial;
        videoSpecialAttackButton.Clicked += () => special.Watch(PickSpecial);
        // The two points only mark the ends of the sweep, so they are hidden. Their positions are
        // read once here, and moving them later does not change the tween.
        startArrowPoint.Active = endArrowPoint.Active = false;
        arrow.AnchoredPosition = startArrowPoint.AnchoredPosition;
        // One pass takes 0.8 seconds, so there and back takes 1.6. The easing makes the arrow
        // slowest at the ends and fastest in the middle, and the endless loop stops only when it
        // is paused.
        arrowTween = arrow.AnchorTo(endArrowPoint.AnchoredPosition, SweepSeconds)
            .Eased(Ease.InOutSine).Looped(-1, LoopType.Yoyo).OnUpdate(FollowArrow).Reusable();
    }

    protected override void OnEnable()
    {
        // Until the free special attack is spent, a battle's first two turns each teach one button, with no clock running.
        int turn = Gameplay.Instance.Battle.ShowUIPickAttackCount++;
        // The count goes up at each enable. With the free special unspent, turn 0 teaches the
        // normal attack and turn 1 the special, while turn 2 is already an ordinary timed turn.
        bool teachesNormal = !firstAttackComplete && turn == 0, teachesSpecial = !firstAttackComplete && turn == 1;
        bool isLesson = teachesNormal || teachesSpecial;

        IsTimeOut = false;
        choices.Active = imageArrow.Node.Active = true;
        firstSpecialAttackButton.Node.Active = isLesson;
        videoSpecialAttackButton.Node.Active = counterText.Node.Active = !isLesson;
        // Each lesson points a hand at one button and blocks the other, so the player can only
        // press the one being taught.
        handOnNormalAttack.Active = blockspecialAttack.Active = teachesNormal;
        handOnSpecialAttack.Active = blockNormalAttack.Active = teachesSpecial;
        // Ends tweens still running on the node, so that they do not work against the new growth.
        Node.KillTweens();
        Node.GrowIn(GrowSeconds).Eased(Ease.OutBack);
        if (isLesson) return;

        secondsLeft = TurnSeconds;
        // No real count is -1, so ShowSeconds writes the text even if the last turn ended on the
        // same number.
        shownSeconds = -1;
        ShowSeconds();
        special.Present();
    }

    protected override void OnDisable() => arrowTween.Paused();

    protected override void OnFrame()
    {
        // The clock holds during the video, so that a granted one always buys its attack.
        if (!counterText.Node.IsActiveInScene || Ads.Instance.IsFullScreenAdShowing) return;
        secondsLeft -= Time.Delta;
        ShowSeconds();
        IsTimeOut = secondsLeft <= 0;
        if (IsTimeOut) CloseChoice();
    }

    /// <summary>
    /// Counts normal picks by multiplier. Other IDs are not counted here, and PickSpecial counts
    /// its own.
    /// </summary>
    static void Count(UIXdamageItem slot)
    {
        switch (slot.ID)
        {
            case UIXdamageItem.X15: Battle.Damage_X1_5++; break;
            case UIXdamageItem.X18: Battle.Damage_X1_8++; break;
            case UIXdamageItem.X30: Battle.Damage_X3++; break;
        }
    }

    void ShowSeconds()
    {
        // Rounds up, so 9.2 seconds left shows 10 and zero appears only when time is out. The
        // floor at 0 covers a long last frame.
        int seconds = Math.Max((int)MathF.Ceiling(secondsLeft), 0);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        TermUtility.SetTermParameters(counterText, "number", seconds);
    }

    /// <summary>
    /// Runs at each step of the sweep and keeps exactly one slot selected.
    /// </summary>
    void FollowArrow()
    {
        index = 0;
        while (index + 1 < items.Length && items[index + 1].StartX <= arrow.AnchoredPosition.X) index++;
        for (int i = 0; i < items.Length; i++) items[i].selected = i == index;
    }

    void CloseChoice()
    {
        arrowTween.Paused();
        choices.Hide();
    }

    void PickNormal()
    {
        if (blockNormalAttack.Active) return;
        CloseChoice();
        // The slot is taken now and handed to the delayed event, so the result is the one under
        // the arrow at the press.
        var slot = items[index];
        Count(slot);
        // The event waits delayHideUIDuration, which leaves the stopped arrow in view for a
        // moment. PickSpecial hides the arrow and raises its event at once.
        Tweens.Delay(delayHideUIDuration, () => OnAttackPicked?.Invoke(slot, false));
    }

    void PickFreeSpecial()
    {
        if (blockspecialAttack.Active) return;
        PickSpecial();
        // Set after the pick, so listeners to OnAttackPicked still see the old value. From here on
        // no turn is a lesson.
        firstAttackComplete = true;
    }

    void PickSpecial()
    {
        CloseChoice();
        imageArrow.Node.Hide();
        OnAttackPicked?.Invoke(specialXDamage, true);
        Battle.Damage_X5++;
    }
}
