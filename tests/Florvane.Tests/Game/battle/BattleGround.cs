namespace Florvane.Tests;

/// <summary>The whole game, with the player on the island and the analytics events recorded.</summary>
sealed class BattleGround : IDisposable
{
    readonly List<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> events = [];

    /// <param name="drawn">Lays out what is only laid out for a picture, such as the spacing of the health bars.</param>
    public BattleGround(UserData save, int seed = 1, bool drawn = false)
    {
        Game = GameDriver.Playing(save, new() { Seed = seed, IsDrawn = drawn });
        App.Service<LocalAnalytics>().Sent += (name, parameters) => events.Add((name, parameters));
        OnIsland(Game);
    }

    /// <summary>Puts the player on the island at once, with the magnet's offer out of the way.</summary>
    public static void OnIsland(GameDriver game)
    {
        Gameplay.Instance.ChangeState(GameplayState.Upgrade);
        Hud.UIMagnetClaim.Node.Hide();
        game.Wait(1);
    }

    public static Battle Battle => Gameplay.Instance.Battle;

    public GameDriver Game { get; }
    public IEnumerable<string> EventNames => events.Select(sent => sent.Name);

    /// <summary>
    /// A player with three pets who has had every lesson. Trainers take their strength from <paramref name="rivalStrength"/>.
    /// </summary>
    public static UserData Veteran(int rivalStrength = 1, int day = 5, int trainer = 4)
    {
        var save = Saves.OnDay(day, ("Bizun", 2), ("Dragon", 6), ("Owl", 4));
        save.PastTheBattleLessons();
        save.EnemyIndex = trainer;
        save.topStrongPets = [new() { petName = "Dragon", damage = rivalStrength, hp = rivalStrength * 10 }];
        return save;
    }

    public void StandAtGate()
    {
        Player.Instance.Teleport(Gameplay.Instance.DuelGate.interactArea.Node.Position);
        Game.Until(() => Hud.VsLoadingBattle.Node.Active);
    }

    public void MeetWildPet(int damage, int health, string id = "Hopsy", int level = 1)
    {
        var pet = new InBattlePetDataBuilder().setNameAndLevel(id, level).setDamageAndHp(damage, health).SetOwner(true).Build();
        Gameplay.Instance.CatchPet(pet, new());
        Game.Tap(pet.PetType == PetType.Lengendary ? Hud.UILoadingCatchPet.adsButton : Hud.UILoadingCatchPet.catchButton);
    }

    /// <summary>One parameter of every event of a name.</summary>
    public IEnumerable<object> Reported(string name, string parameter) =>
        events.Where(sent => sent.Name == name).Select(sent => sent.Parameters.Single(given => given.Name == parameter).Value);

    public IEnumerable<VideoAction> StepsOf(string offer) => Reported(offer, "action").Select(step => (VideoAction)(long)step);

    public void AssertBackOnIsland(Node landing)
    {
        Assert.Equal(GameplayState.Upgrade, Gameplay.Instance.CurrentState);
        Assert.InRange(Vector3.Distance(Player.Instance.Node.Position, landing.Position), 0, 0.5f);
        Assert.Equal((1, 1, 0), (Time.Scale, Atmosphere.Current.LightIntensity, Atmosphere.Current.Vignette));
        Assert.True(Hud.joystick.Node.IsActiveInScene);
    }

    public void Dispose() => Game.Dispose();
}
