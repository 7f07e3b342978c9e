/*
 * Prepares the stage for one battle and holds the data that its steps read. LoadBattle is the way
 * in: it resets the counters, loads the player's team and then a wild pet or a trainer's team, and
 * only after that sums the health, deals the cards and clears the stage. The totals and attack
 * counters are static, so they keep the values of the last battle until the next LoadBattle.
 * ThrowBall, GetRemainingHp and Revive work with the fighters and cards once that set-up is done.
 */
namespace Florvane.Game;

/// <summary>The battle stage: it sets both teams up and offers what the battle tasks build on. The cards carry life and death.</summary>
public sealed class Battle : Component
{
    public const float BALL_EXPLOSION_HEIGHT = 1.5f;

    const float BallArc = 2.5f, BallFlightSeconds = 1, AppearFxSeconds = 2;

    /// <summary>
    /// The team's health as summed at load. Damage doesn't lower it; GetRemainingHp gives the
    /// current figure.
    /// </summary>
    public static int TotalPlayerHp { get; private set; }
    public static int TotalEnemyHp { get; private set; }

    /// <summary>How often the player attacked with each multiplier in this battle.</summary>
    public static int Damage_X1_5 { get; set; }
    public static int Damage_X1_8 { get; set; }
    public static int Damage_X3 { get; set; }
    public static int Damage_X5 { get; set; }
    /// <summary>
    /// Set only when a wild pet is loaded, so a trainer battle leaves the earlier name in place.
    /// </summary>
    public static string CatchPetName { get; private set; } = "";

    /// <summary>Where the player stands.</summary>
    public required Node PlayerPoint { get; init; }
    public required Node PlayerPetPoint { get; init; }
    public required Node EnemyPetPoint { get; init; }
    public required Enemy Enemy { get; init; }
    public required Node EnemyBall { get; init; }
    public required Node PlayerBall { get; init; }
    public required Fighter playerFighter { get; init; }
    public required Fighter enemyFighter { get; init; }
    public required BattleThemeModel[] themes { get; init; }
    public required BehaviorTree EnemyBehaviorTree { get; init; }
    public required BehaviorTree CathPetBehaviorTree { get; init; }
    public required ParticleEffect PlayerBallCollectFx { get; init; }
    public required CanvasGroup UIBattleCanvasGroup { get; init; }

    public List<InBattlePetData> playerPets { get; private set; } = [];
    public List<InBattlePetData> enemyPets { get; private set; } = [];

    /// <summary>How many pets the enemy has sent.</summary>
    public int enemyPetIndex { get; set; }
    public bool IsCatchPet { get; private set; }
    public int ReviedPetCount { get; private set; }
    public int ShowUIPickAttackCount { get; set; }
    /// <summary>
    /// These three come from the wild pet's row or the trainer's row, whichever LoadBattle used.
    /// </summary>
    public float X1_5DamagePercentEnemy { get; private set; }
    public float X1_8DamagePercentEnemy { get; private set; }
    public float X3DamagePercentEnemy { get; private set; }

    public bool IsPlayerExistPets => Hud.UIPlayerPetList.HasLivingPet;
    public bool IsEnemyExistPet => Hud.UIEnemyPetList.HasLivingPet;

    static GameplayUI Hud => GameplayUI.Instance;

    public void LoadBattle(bool isCatchPet)
    {
        IsCatchPet = isCatchPet;
        Damage_X1_5 = Damage_X1_8 = Damage_X3 = Damage_X5 = 0;
        enemyPetIndex = ReviedPetCount = ShowUIPickAttackCount = 0;
        // Catch battles count here as well as trainer battles.
        Gameplay.Instance.CurrentEnemyBattleCount++;
        CameraController.Instance.ActiveCamera(WhichCamera.StartBattle);

        LoadPlayerTeam();
        if (isCatchPet) LoadWildPet();
        else LoadTrainerTeam();
        TotalPlayerHp = playerPets.Sum(pet => pet.HP);
        TotalEnemyHp = enemyPets.Sum(pet => pet.HP);
        DealCards();
        ClearStage();

        if (isCatchPet) AnalyticWrapper.PetBattleStart(Profile.Instance.Level);
        else AnalyticWrapper.BattleStart(Profile.Instance.Level);
    }

    public void SetTheme(BattleTheme theme)
    {
        // Switches every model on or off, so a change of theme needs no separate step to hide the
        // old one.
        foreach (var model in themes) model.Node.Active = model.Theme == theme;
    }

    /// <summary>Plays a throw. <paramref name="complete"/> gets the point, above the landing place, where the ball opens.</summary>
    public void ThrowBall(
        Node ball, Node ballHolder, Node ballEndPoint, AnimationPlayer animation, ClipTransition throwClip, Action onAnimationThrowEnd,
        Action<Vector3>? complete)
    {
        // Worked out before the throw, so an end point that moves later doesn't shift the landing:
        // a point at height 0 gives 1.5.
        var appearPoint = ballEndPoint.Position + Vector3.Up * BALL_EXPLOSION_HEIGHT;
        ball.AttachTo(ballHolder);
        animation.Play(throwClip).OnEnd(onAnimationThrowEnd).OnEvent(Enemy.THROW_BALL_EVENTNAME, Release);

        // Runs at the clip's throw event, not at its start. Until then the ball hangs on the hand;
        // here it moves under the stage node, so that the rest of the arm's swing doesn't drag it
        // along.
        void Release()
        {
            SoundManager.Instance.PlayOneShot("throwing");
            ball.Position = ballHolder.Position;
            ball.SetParent(Node);
            ball.Rotation = Quaternion.Identity;
            ball.Show();
            ball.JumpTo(appearPoint, BallArc, 1, BallFlightSeconds).Eased(Ease.InOutSine).OnComplete(Open);
        }

        // Runs when the jump ends. The ball is hidden before the callback, so whatever the caller
        // brings out there doesn't share the spot with it.
        void Open()
        {
            ToviPoolManager.SpawnFx("FX_PetAppear", AppearFxSeconds).Position = ball.Position;
            ball.Hide();
            complete?.Invoke(appearPoint);
            SoundManager.Instance.PlayOneShot("monster_xuathien");
        }
    }

    /// <summary>The health that a side has left. A pet that never fought counts in full.</summary>
    public int GetRemainingHp(bool isPlayer)
    {
        var (cards, fighter) = isPlayer ? (Hud.UIPlayerPetList.UIPetInfos, playerFighter) : (Hud.UIEnemyPetList.UIPetInfos, enemyFighter);
        // The selected card's pet is the one fighting, so its health is read from the fighter, and
        // the others' from their card data. Three pets of 100, one dead and one fighting at 40,
        // give 40 + 100 = 140.
        return cards.Where(card => !card.IsDead).Sum(card => card.IsSelected ? fighter.Health : card.PetBattleData.HP);
    }

    /// <summary>The player's card of the highest level; the first of equals.</summary>
    public UIPetInfo? FindPlayerReviePet() => Hud.UIPlayerPetList.UIPetInfos.MaxBy(card => card.PetBattleData.Level);

    /// <summary>Brings a fallen pet back with full health. The caller clears its card's mark.</summary>
    public void Revive(UIPetInfo uiPetInfo)
    {
        playerFighter.Revive(uiPetInfo);
        Hud.UIPickAttack.RefreshPetInfo(uiPetInfo);
        ReviedPetCount++;
        Enemy.enemySkin.PlayAnimationIdle();
        VolumeController.VignetteFadeOut();
    }

    public void ReMatch()
    {
        // Without any cards there is no highest level, so the rematch does nothing.
        if (FindPlayerReviePet() is not { } card) return;
        Revive(card);
        // Revive leaves this mark to its caller. While it stands, GetRemainingHp leaves the pet
        // out.
        card.SetDead(false);
    }

    protected override void OnCreate() => PlayerBallCollectFx.Node.Hide();

    /// <summary>
    /// The outer loop runs over the selected names, so the team keeps their order. A name that
    /// isn't in the collection adds no pet, and a name owned twice adds two.
    /// </summary>
    void LoadPlayerTeam() => playerPets =
    [
        .. from name in Profile.Instance.SelectedBattlePets
           from owned in Profile.Instance.UserData.collectedPets
           where owned.Name == name
           select InBattlePetDataBuilder.BuildForPlayer(owned.Name, owned.Level),
    ];

    void LoadWildPet()
    {
        var (pet, row) = (Gameplay.Instance.CatchPetBattleData, Gameplay.Instance.CatchPetData);
        enemyPets = [pet];
        CatchPetName = pet.Name;
        X1_5DamagePercentEnemy = row.X1_5Percent;
        X1_8DamagePercentEnemy = row.X1_8Percent;
        X3DamagePercentEnemy = row.X3Percent;
        SetTheme(BattleTheme.Ice);
        Hud.UIEnemyPetList.SetVsPet(pet);
    }

    void LoadTrainerTeam()
    {
        var row = Gameplay.Instance.CurrentEnemy;
        // No pets are built here: UIChoicePetBattle must hold the trainer's team before LoadBattle
        // is called.
        enemyPets = UIChoicePetBattle.EnemyPetDatas;
        X1_5DamagePercentEnemy = row.X1_5Percent;
        X1_8DamagePercentEnemy = row.X1_8Percent;
        X3DamagePercentEnemy = row.X3Percent;
        SetTheme(BattleTheme.Evil);
        Hud.UIEnemyPetList.SetVsDuel(row);
    }

    /// <summary>
    /// Needs both teams and IsCatchPet to be set. The lists are filled but stay hidden, as does the
    /// attack picker.
    /// </summary>
    void DealCards()
    {
        Hud.UIEnemyPetList.Node.Hide();
        Hud.UIEnemyPetList.LoadPetData(enemyPets, IsCatchPet);
        Hud.UIPlayerPetList.LoadData(playerPets);
        Hud.UIPlayerPetList.Node.Hide();
        Hud.UIPickAttack.Node.Hide();
    }

    /// <summary>
    /// Takes away figures and balls that an earlier battle may have left. A wild pet has no
    /// trainer, so the trainer's node is active only in the other kind of battle.
    /// </summary>
    void ClearStage()
    {
        Enemy.Node.Active = !IsCatchPet;
        Enemy.RestModel();
        Player.Instance.AnimationPlayer.Play(Player.Instance.idle);
        playerFighter.ClearModel();
        enemyFighter.ClearModel();
        PlayerBall.Hide();
        EnemyBall.Hide();
        PlayerBallCollectFx.Node.Hide();
    }
}
