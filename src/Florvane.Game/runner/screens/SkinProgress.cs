/*
 * Shades the next unowned skin's picture and uncovers a fifth of it per level, then offers the
 * skin once the picture is whole. UIRunWin waits on Advance, which animates from
 * GetCurrentProgress to GetNextProgess through Display and, at 100, waits on Offer. The
 * percentages come from the profile's level, so no fill is stored here.
 */
namespace Florvane.Game;

/// <summary>The part of the run-win screen in which the next skin fills up, a fifth with every day.</summary>
public sealed class SkinProgress : Component
{
    public const int NumberLevelForASkinProgress = 5;
    const int PercentPerLevel = 100 / NumberLevelForASkinProgress;

    public required Image skinAvartarImage { get; init; }

    /// <summary>The shade over the part of the picture that is not earned yet.</summary>
    public required Image fillSkinProgress { get; init; }
    public required Text progressPercentText { get; init; }
    public required Node skinCollectTick { get; init; }

    public float fillAmountDuration { get; set; } = 1;

    /// <summary>The skin being worked towards; none when all are owned.</summary>
    public static PlayerData? GetLockSkins()
    {
        var locked = DataManager.Instance.playerDataList.Where(row => !Profile.Instance.IsOwnerSkin(row.SkinId)).ToList();
        // The remainder wraps the index into the list: index 7 with 3 locked skins picks entry 1.
        // The empty list is answered first, since a remainder by zero would throw.
        return locked.Count == 0 ? null : locked[Profile.Instance.UserData.NextSkinShowIndex % locked.Count];
    }

    /// <summary>
    /// Level 1 gives 0, level 5 gives 4 * 20 = 80, and level 6 begins again at 0.
    /// </summary>
    public static int GetCurrentProgress() => (Profile.Instance.Level - 1) % NumberLevelForASkinProgress * PercentPerLevel;

    public static int GetNextProgess() => GetCurrentProgress() + PercentPerLevel;

    public IEnumerable<Wait> Advance()
    {
        var skin = GetLockSkins();
        skinCollectTick.Hide();
        fillSkinProgress.Node.Active = progressPercentText.Node.Active = skin is not null;
        skinAvartarImage.Color = skin is null ? Color.Black : Color.White;
        if (skin is not null) skinAvartarImage.Sprite = skin.Avatar;
        Display(GetCurrentProgress());
        yield return Wait.Seconds(1);

        if (skin is null) yield break;
        yield return Tweens.Value(GetCurrentProgress(), GetNextProgess(), fillAmountDuration, Display).OwnedBy(this);
        // Reached at levels 5, 10 and so on, where 80 + 20 makes 100.
        if (GetNextProgess() == 100) yield return Wait.For(Offer(skin));
    }

    void Display(float percent)
    {
        // The image is the shade, so it shrinks as progress grows: 40 percent leaves 0.6 covered.
        fillSkinProgress.FillAmount = 1 - percent / 100;
        progressPercentText.Value = $"{Maths.Round(percent)}%";
    }

    IEnumerable<Wait> Offer(PlayerData skin)
    {
        var popup = GameplayUI.Instance.UISkinReward;
        popup.Show(skin);
        yield return Wait.While(() => popup.Node.Active);

        Profile.Instance.UserData.NewSkinCollected = true;
        (progressPercentText.Node.Active, skinCollectTick.Active) = (!popup.Rewarded, popup.Rewarded);
        if (popup.Rewarded)
        {
            yield return Wait.Seconds(0.25f);
            Player.Instance.SetSkin(Profile.Instance.CurrentSkin);
        }
        // Runs after a claim and after a refusal alike.
        Purse.CountUp(ref Profile.Instance.UserData.NextSkinShowIndex);
    }
}
