/*
 * Each test lands on a save made for one awkward moment, then plays on to see whether the day can
 * still be left. FollowTheGuide lets a GuidedPlayer obey what it sees and returns those sights,
 * while other tests steer by hand with Walker and Screens. The last two tests cover the camera
 * hints and the story's held finger, apart from the guide.
 */
namespace Florvane.Tests;

/// <summary>The ways in which the guide could strand a player, and the location hints.</summary>
public sealed class GuideTests : ScreenFixture
{
    [Fact]
    public void Paying_off_the_first_site_shows_the_way_out_without_the_video_offer()
    {
        Land(FirstDayAfterTheDuel());

        Assert.Equal(["day 1 line to site", "day 1 next day"], FollowTheGuide(toDay: 2).Distinct());
        Assert.True(ShopDollarBuilding.IsStaticUnlocked);
    }

    [Fact]
    public void With_no_wild_pet_the_second_day_can_be_left()
    {
        var save = SecondDay();
        // SecondDay sets this to 1; at 0 there is no wild pet to lead to, so the way out must be
        // the only sight.
        save.EnemyIndex = 0;
        Land(save);

        Assert.Equal(["day 2 next day"], FollowTheGuide(toDay: 3));
    }

    [Fact]
    public void After_an_abandoned_catch_the_pet_asks_again_and_the_day_can_be_left()
    {
        Land(SecondDay());
        Game.Wait(3);
        Assert.False(Game.IsShown(Hud.nextLevelButton));

        Walker.MeetWildPet();
        Screens.DeclineCatch();
        // The refused offer must stay away for 3 seconds and then return within 5 more, so the
        // player is neither pestered nor left without a second chance.
        Assert.False(Game.Within(3, () => Hud.UILoadingCatchPet.Node.Active));
        Walker.Await(() => Hud.UILoadingCatchPet.Node.Active, seconds: 5);
        Screens.DeclineCatch();
        Game.Tap(Hud.nextLevelButton);
        Walker.Await(() => Save.Level == 3);
    }

    [Fact]
    public void On_the_first_day_a_declined_wild_pet_does_not_open_the_way_out_before_the_site()
    {
        Land(FirstDayAfterTheDuel());

        Walker.MeetWildPet();
        Screens.DeclineCatch();
        Assert.False(Game.Within(6, () => Game.IsShown(Hud.nextLevelButton)));

        // The site is still the day's last step, and paying it off is what opens the way out.
        var ways = FollowTheGuide(toDay: 2).Where(sight => sight.Contains("line") || sight.Contains("next"));
        Assert.Equal(["day 1 line to site", "day 1 next day"], ways.Distinct());
        // The save began with this flag set; paying off the site must clear it.
        Assert.False(Save.isShowTutBuild);
    }

    [Fact]
    public void After_a_lost_catch_the_player_can_try_again_or_leave()
    {
        var save = SecondDay();
        // Only this index differs from the usual second day, and the battle below is expected to
        // be lost with it.
        save.CatchPetIndex = 99;
        Land(save);
        Walker.MeetWildPet();
        Screens.AcceptCatch();
        Assert.False(new BattlePilot(Game).Play());

        Walker.MeetWildPet();
        Screens.DeclineCatch();
        Walker.LeaveDay();
    }

    [Fact]
    public void Each_hint_flies_to_its_place_once_a_day_and_is_viewed_twice_at_most()
    {
        Land(Saves.OnDay(3, ("Dragon", 2)));
        var hints = HintLocaltionManager.Instance;
        foreach (var type in Enum.GetValues<HintLocalType>())
        {
            Assert.True(IsOffered(type));
            Game.Tap(Hud.UIHint.camViewButton);
            Game.Wait(1.3f);
            // While the camera flies, interaction is blocked; the place must be near the middle of
            // the screen by then, and the block must lift afterwards.
            Assert.True(InteractArea.Block);
            Assert.InRange(Vector2.Distance(GameDriver.PointOf(hints.GetHintLocal(type).Node)!.Value, Screen.Center), 0, 400);
            Walker.Await(() => !InteractArea.Block);
            Assert.False(IsOffered(type));
        }

        // Clearing the list allows a second view, as a new day would. After that view, clearing it
        // again must not bring the hint back, since two views are the limit.
        HintLocaltionManager.ResetViewList();
        Assert.True(IsOffered(HintLocalType.Shop));
        Screens.ViewHint();
        HintLocaltionManager.ResetViewList();
        Assert.False(IsOffered(HintLocalType.Shop));

        // An offer that is never answered does not follow the player into the next day.
        Assert.True(IsOffered(HintLocalType.CatchPet));
        Hud.NextLevel();
        Game.Wait(1);
        Assert.False(Hud.UIHint.Node.Active);

        // Asking has an effect: it opens the offer if one is due. The answer is only whether the
        // panel is active, so an earlier offer must be closed before another type is asked about.
        bool IsOffered(HintLocalType type)
        {
            hints.CheckShowHint(type);
            return Hud.UIHint.Node.Active;
        }
    }

    [Fact]
    public void The_story_lets_a_held_finger_through_only_once_it_asks_even_with_the_game_stopped()
    {
        Land(Saves.OnDay(3, ("Dragon", 2)));
        var story = Hud.Story;
        bool isDone = false;
        story.Show(() => isDone = true);
        // The finger is pressed once and never lifted, so the story has to notice a hold and not a
        // new tap.
        Game.World.Input.Press(Screen.Center);
        Game.Until(() => story.text3.Active, seconds: 15);

        // With game time stopped, the story can only go on by real time. The hold must not count
        // at 2.3 seconds but must finish the story by about 2.8.
        Time.Scale = 0;
        Game.Wait(2.3f);
        Assert.False(isDone || Game.IsShown(story.tapToContine));
        Game.Until(() => isDone && !story.Node.Active, seconds: 0.5f);
    }

    /// <summary>The first day with its duel won, the site still to pay, and the coins to pay it.</summary>
    static UserData FirstDayAfterTheDuel()
    {
        var save = Saves.OnDay(1, ("Dragon", 2));
        save.isShowTutBuild = true;
        save.EnemyIndex = 1;
        save.CoinAmount = 1000;
        return save;
    }

    /// <summary>
    /// Tests change single fields of this save before Land starts the game from it.
    /// </summary>
    static UserData SecondDay()
    {
        var save = Saves.OnDay(2, ("Dragon", 2));
        save.isShowTutCatch = true;
        save.EnemyIndex = 1;
        return save;
    }

    /// <summary>
    /// Sights are kept in order with their repeats, so callers that want each one once apply
    /// Distinct.
    /// </summary>
    List<string> FollowTheGuide(int toDay)
    {
        List<string> sights = [];
        var player = new GuidedPlayer(Game);
        player.Seeing += sights.Add;
        player.PlayUntilDay(toDay);
        return sights;
    }
}
