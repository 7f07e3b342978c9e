/*
 * Follows an egg from the pairing of two grown pets to the hatching of a new one. Tests land on
 * the island with pets at chosen levels, visit the hatchery and merge through the screens, then
 * move the calendar to bring the hatching about or hold it off. The state is read from the
 * HatchManager, and the countdown from the text on the HUD. What must outlast a session is checked
 * after a relaunch, which goes back to the menu, so a test that needs the island again has to run
 * there.
 */
namespace Florvane.Tests;

public sealed class NestTests : ScreenFixture
{
    static HatchManager Nest => HatchManager.Instance;

    [Fact]
    public void Two_pets_make_an_egg_that_outlasts_a_restart_and_hatches_a_pet_with_a_skill()
    {
        // Level 15 is fully grown and can be paired. Hopsy, at 14, cannot be yet, so it is still
        // there to be fed while the egg waits.
        Land(Saves.OnDay(3, ("Dragon", 15), ("Worm", 15), ("Hopsy", 14)));
        Walker.VisitHatchery();
        Assert.True(Hud.Story.Node.Active);
        Screens.Merge("Dragon", "Worm");
        string wholeWait = TimeSpan.FromSeconds(Nest.secondHatchingDuration).ToString(HatchManager.FORMAT_TIME);
        Assert.Equal(wholeWait, Hud.UICheckEggStatus.hatchingTimeText.Value);
        Screens.LeaveNest();

        Relaunch(away: TimeSpan.FromMinutes(2));
        Assert.Equal(HatchState.Hatching, Nest.HatchState);
        // Two of the five minutes have gone by the calendar, and a few seconds more in play, so
        // the text reads two minutes and some seconds.
        Assert.StartsWith("00:02:", Hud.UICheckEggStatus.hatchingTimeText.Value);

        Relaunch(away: TimeSpan.FromMinutes(3));
        // The state turns in a later frame, when the running game notices that the time is up, so
        // the test waits for it.
        Game.Until(() => Nest.HatchState == HatchState.Complete, seconds: 2);
        Run();
        Walker.Feed();
        // Showing the new pet must not leave the seated one at another size, so its scale is taken
        // before the egg is opened.
        var seatedSize = Player.Instance.Pet.Node.LocalScale;
        Screens.CheckEgg();
        Screens.Welcome(previewsSkill: true);
        Assert.Equal(seatedSize, Player.Instance.Pet.Node.LocalScale);

        Relaunch();
        Assert.Equal(HatchState.None, Nest.HatchState);
        Assert.True(Profile.Instance.IsOwnerPet("Molbo"));
        // The parents stay in the collection and are marked as used, while Hopsy must stay
        // unmarked.
        Assert.Equal(["Dragon", "Worm"], Save.collectedPets.Where(pet => pet.IsHacthed).Select(pet => pet.Name));
        Assert.Equal("Molbo", Profile.Instance.CurrentPet);
    }

    [Fact]
    public void A_clock_set_back_a_day_lengthens_the_wait_and_the_countdown_shows_all_of_it()
    {
        Land(Saves.OnDay(3, ("Dragon", 15), ("Worm", 15)));
        Walker.VisitHatchery();
        Screens.Merge("Dragon", "Worm");
        Screens.LeaveNest();

        Relaunch(away: -TimeSpan.FromDays(1));
        Game.Wait(1.5f);
        // The egg is due five minutes after the merge and the clock now stands a day earlier, so
        // 24 hours and just under five minutes remain.
        Assert.InRange(Shown(), TimeSpan.FromHours(24) + TimeSpan.FromMinutes(4), TimeSpan.FromHours(24) + TimeSpan.FromMinutes(5));

        // Past the five minutes that the egg first asked for, it waits on and counts on below a day.
        Game.Calendar += TimeSpan.FromMinutes(6);
        Game.Wait(1.5f);
        Assert.Equal(HatchState.Hatching, Nest.HatchState);
        Assert.InRange(Shown(), TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));

        Game.Calendar += TimeSpan.FromDays(1);
        Game.Until(() => Nest.HatchState == HatchState.Complete, seconds: 2);

        static TimeSpan Shown() => Countdown.Read(Hud.UICheckEggStatus.hatchingTimeText.Value);
    }

    [Fact]
    public void An_egg_that_hatches_in_sight_leaves_the_toolbar_clear()
    {
        Land(Saves.OnDay(3, ("Dragon", 15), ("Worm", 15), ("Hopsy", 14)));
        Walker.VisitHatchery();
        Screens.Merge("Dragon", "Worm");
        Screens.LeaveNest();
        Game.Await(() => Game.CanTap(Hud.UICheckEggStatus.hatchingButton));

        // Six minutes outlast the five of the egg, and there is no relaunch, so the toolbar has to
        // change over in play.
        Game.Calendar = Game.Calendar.AddMinutes(6);
        Game.Until(() => Nest.HatchState == HatchState.Complete, seconds: 2);
        Game.Await(() => Game.CanTap(Hud.UICheckEggStatus.completeEggButton));
        Game.Wait(1);
        Assert.False(Hud.UICheckEggStatus.hatchingButton.Node.Active);
        Assert.True(Game.CanTap(Hud.shopButton) && Game.CanTap(Hud.playSkinButton));
    }

    [Fact]
    public void A_pairing_can_be_taken_back_and_only_a_granted_video_ends_the_wait()
    {
        Land(Saves.OnDay(3, ("Dragon", 15), ("Worm", 15), ("Hopsy", 15), ("Shellby", 14)));
        Walker.VisitHatchery();
        // Choosing the same pet twice takes the choice back, so no pair stands and the match
        // button stays hidden. Three pets are listed, as Shellby is a level short.
        Screens.Pair("Dragon", "Dragon");
        var pairing = ScreenPilot.Panel<UIMatchMerge>();
        Assert.Equal(3, pairing.uiPetSelect.buttonList.Count);
        Assert.False(pairing.matchButton.Node.Active);
        Game.Tap(pairing.uiPetSelect.GetButtonPet("Worm")!);
        Game.Tap(pairing.cancelButton);

        Screens.Merge("Hopsy", "Worm");
        // Only the confirmed pair may be recorded, with nothing left of the Dragon or of the
        // choice that was cancelled.
        Assert.Equal(["Hopsy", "Worm"], Save.usedMatchedPets);
        BreakVideos();
        Screens.HurryEgg();
        Assert.Equal(HatchState.Hatching, Nest.HatchState);

        // No time is added to the calendar, so the egg is still waiting and the video must end the
        // wait. Nothing here mends the videos, so the relaunch has to bring them back.
        Relaunch();
        Screens.CheckEgg();
        Screens.HurryEgg();
        Screens.Welcome();
        Assert.True(Profile.Instance.IsOwnerPet("Molbo"));
    }

    [Fact]
    public void With_one_grown_pet_the_nest_only_says_what_it_needs()
    {
        Land(Saves.OnDay(3, ("Dragon", 15), ("Worm", 14)));
        Walker.VisitHatchery();
        // Three seconds give the story or the pairing screen time to open if either wrongly would.
        Game.Wait(3);
        Assert.True(Game.IsShown(Hud.UICheckEggStatus.needTwoEggPopup));
        Assert.False(Hud.Story.Node.Active || Hud.uiMathPet.Node.Active);

        Walker.StepOff();
        Game.Until(() => !Hud.UICheckEggStatus.needTwoEggPopup.Active, seconds: 1);
    }
}
