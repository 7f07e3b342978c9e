namespace Florvane.Game;

/// <summary>The saved document. Every field is stored under its own name, so none may be renamed, even those that nothing reads.</summary>
public sealed class UserData
{
    public int PlayNumber;
    public int Level = 1;
    public int CoinAmount;

    public bool SoundOn = true;
    public bool MusicOn = true;
    public bool VibrateOn = true;

    /// <summary>On for a new player, so that the first launch schedules the reminders; a player who turns it off is sent none.</summary>
    public bool NotificationOn = true;
    public bool Debug;

    public int CatchedPetCount;

    /// <summary>Rewarded videos granted.</summary>
    public int rewardIndex;

    /// <summary>The carried materials.</summary>
    public ItemBlock CurrentBlock = ItemBlock.CreateDefaultBlock();

    public List<PetStoreData> collectedPets = [];
    public List<string> firstSelectedPets = [];
    public List<string> selectedBattlePets = [];
    public List<PlayerSkin> collectedSkins = [];
    public List<PlayerSkin> showedSkins = [];
    public PlayerSkin currentSkin;

    public bool IsShopUnlocked;
    public ItemBlock? ShopCollectBlock;
    public bool IsShopChangeUnlocked;
    public ItemBlock? ShopChangeCollectBlock;

    /// <summary>The place on the trainer ladder.</summary>
    public int EnemyIndex;

    public int CurrentPetIndex;

    // Coins paid into each building site.
    public int ReceiveCoinUnlockBattleLand;
    public int ReceiveCoinUnlockCatchPetLand;
    public int ReceiveCoinUnlockTraderShop;
    public int ReceiveCoinUnlockChangeShop;
    public int ReceiveCoinUnlockPetHouse;

    public bool IsTutorialUpgradePetHouseComplete;
    public bool IsTutorialBuildBattleComplete;
    public bool IsTutorialShopTraderComplete;
    public bool IsTutorialBuildShopChangeComplete;
    public bool IsTutorialBuildPetLandComplete;
    public bool IsTutorialPlayerCathAPetComplete;
    public bool IsTutorialBattleComplete;
    public bool IsTutorialClickNextComplete;
    public bool IsTutorialChangePet;
    public bool IsTutorialUpgradePet;
    public bool SecondUIChoicePetOpen;
    public bool FirstAttackFirst;
    public bool FistBattleFightinged;

    // Local time in whole seconds, for the cooldowns.
    public long LastTimeCatchPet;
    public long LastTimeBattle;

    public int BulletNumber;
    public int NextSkinShowIndex;
    public bool Notification = true;
    public bool NewPetCollected;
    public bool NewSkinCollected;
    public int LevelPvp = 1;
    public int CatchPetIndex;

    /// <summary>The two parents of the egg.</summary>
    public List<string> MatchingPets = [];

    public string HatchingPet = "";
    public bool isEggLandUnlock;
    public List<string> usedMatchedPets = [];
    public List<string> pickedInBattlePets = [];

    /// <summary>Seconds played.</summary>
    public long TickTime;

    public bool isStoryShowed;
    public bool firstMagentCollected;
    public bool isChangeShopHinted;
    public bool isBuyShopHinted;
    public bool isShowedATT;

    // Onboarding steps that are still to be shown.
    public bool isShowTutCatch = true;
    public bool isShowTutUpragde = true;
    public bool isShowTutPvp = true;
    public bool isShowTutBuild = true;

    public List<StrongPet> topStrongPets = [];
}
