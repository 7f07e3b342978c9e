/*
 * Gives the monkey its purposeful moves: standing on a pad, running errands on the island, and
 * breaking off an errand just as something changes. Pursue runs these plans under a deadline in
 * loseInterestAt, and the Stepped handler that Launch adds throws once Played has passed it. A
 * plan can therefore be cut short in any frame that it steps, and needs no exit of its own.
 * Choices come from the shared random, so an added or reordered draw changes the rest of a seed's
 * spree.
 */
namespace Florvane.Playtest;

// Blind touches alone would never win a battle or hatch an egg, so the monkey has lucid spells.
public sealed partial class Monkey
{
    /// <summary>
    /// False while no Gameplay exists, since null is not equal to true.
    /// </summary>
    static bool IsFreeToWalk => Gameplay.Existing?.IsOnIsland == true
        && !PopupShowingHelper.IsShowing && !ScreenPilot.IsPreviewing && !Ui.IsOverUi(IslandWalker.Thumb);

    static bool IsOpen(InteractArea? pad) => pad is { IsRunning: true } && IslandWalker.CanReach(pad.Node.Position);

    void WalkOntoAPad()
    {
        if (!IsFreeToWalk) return;
        var pad = Any(Scenes.FindAll<InteractArea>().FindAll(IsOpen));
        Note("pad", pad.Node.Path);
        new IslandWalker(game).StandOn(pad);
        game.Wait(Between(0, 3));
    }

    /// <summary>Plays on to a turning point, and pounces on the buttons just as it begins.</summary>
    void Ambush()
    {
        var before = Situation();
        game.Stepped += Lurk;
        Pursue(60, RunErrands);
        game.Stepped -= Lurk;
        TapButtons();

        void Lurk()
        {
            if (Situation() == before) return;
            before = Situation();
            // Half of the changes are let pass. The others pull the deadline to within 0.05 or 1
            // second: a pursuit begun at 100 s would end at 160, but a change at 112 may end it by
            // 112.05. Min keeps a later change from putting the end off again.
            if (OneIn(2)) loseInterestAt = Math.Min(loseInterestAt, Played + Between(0, OneIn(2) ? 0.05f : 1));
        }

        // A pad counts only once it is over nine tenths full, so the change comes shortly before
        // it fills, not on stepping onto it.
        static (GameplayState?, InteractArea?, bool, bool, bool, bool?) Situation() => (
            Gameplay.Existing?.CurrentState, Gameplay.Existing?.Player.CurrentInteractArea is { FillRate: > 0.9f } pad ? pad : null,
            PopupShowingHelper.IsShowing, InteractArea.Block, GameDriver.IsPhoneBusy, GameplayUI.Existing?.fadeImage.Node.Active);
    }

    void RunErrands()
    {
        var style = Any(PlayStyle.All) with { Steering = OneIn(6) ? RunSkill.HandsOff : RunSkill.Careless };
        var player = new CampaignPlayer(game, style, random.Next());
        game.PassLoading();
        // Only an exception ends this loop, so Pursue never returns true for it. The step after
        // each move lets time pass even if the move took no frame, and so the deadline is still
        // reached.
        while (true)
        {
            // On a tutorial level about half of the turns go to the campaign player, even when the
            // monkey is free to walk.
            if (IsFreeToWalk && !(Gameplay.Instance.IsLevelTutorial() && OneIn(2))) RunAnIslandErrand(style.TakesEveryVideo);
            else player.MakeAMove();
            game.Step();
        }
    }

    void RunAnIslandErrand(bool takesVideos)
    {
        var walker = new IslandWalker(game);
        var screens = new ScreenPilot(game);
        var fighter = new BattlePilot(game) { TakesVideos = takesVideos, Aim = Between(0, 1), TeamSize = random.Next(1, 4) };
        var hud = GameplayUI.Instance;
        var hatchery = HatchManager.Instance;
        var wild = Gameplay.Instance.CatchPetLandManager.activePets;
        var stalls = Scenes.FindAll<Trader>();
        (string Name, bool IsPossible, Action Run)[] errands =
        [
            ("feed", true, walker.Feed),
            ("build", true, () => walker.Pay(Any(Enum.GetValues<BuildingType>()))),
            ("trade", stalls.Count > 0, () => walker.Trade(Any(stalls), random.Next(1, 3), takesVideos)),
            ("duel", true, () => Fight(walker.Challenge)),
            ("catch", wild.Count > 0, () => Catch(() => walker.MeetWildPet(Any(wild)))),
            ("legend", IsOpen(Gameplay.Instance.LengenaryPet.interactArea), () => Catch(walker.MeetLegend)),
            ("portal", IsOpen(Scenes.Find<LegenaryPortal>()?.Node.GetInChildren<InteractArea>()), walker.RidePortal),
            ("merge", hatchery.CanHatching() && hatchery.HatchState == HatchState.None && Scenes.Find<EggsHatchArea>() is not null, Merge),
            ("egg", hatchery.HatchState != HatchState.None, screens.CheckEgg),
            ("companion", hud.shopButton.IsRunning, () => screens.ChooseCompanion(Any(Profile.Instance.UserData.collectedPets).Name)),
            ("leave", hud.nextLevelButton.IsRunning, walker.LeaveDay),
        ];
        // Some errands are always possible, so there is always one to choose.
        var chosen = Any([.. errands.Where(errand => errand.IsPossible)]);
        Note(chosen.Name);
        chosen.Run();

        void Fight(Action approach)
        {
            approach();
            Note(fighter.Play() ? "battle won" : "battle lost");
        }

        void Catch(Action meet)
        {
            meet();
            // Accepting already leads to the battle, so there is nothing left to approach.
            if (screens.AcceptCatch()) Fight(() => { });
        }

        void Merge()
        {
            walker.VisitHatchery();
            screens.Merge(hatchery.canMergePets[0], hatchery.canMergePets[1]);
            Note("merged");
            if (takesVideos) screens.HurryEgg();
        }
    }
}
