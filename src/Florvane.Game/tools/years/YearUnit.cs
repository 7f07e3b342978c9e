/*
 * Grows a pet through a row of forms, one model each, of which UpdateFrom shows one at a time. Hit
 * adds a gate's years to the level, the level picks the form, and listeners hear of each hit
 * through OnFormUpdate. OnCreate fills the forms, then chooses between running alone and following
 * the trainer. The pet index and HavePlayer are static, so both choices outlast the unit.
 */
namespace Florvane.Game;

/// <summary>One age of the pet, shown from <paramref name="level"/> upwards.</summary>
public sealed class LevelForm(int level = 1)
{
    public int level { get; } = level;
    public PetModel? model { get; set; }
}

/// <summary>The pet that grows older and younger at the gates. It runs by itself, or follows a trainer.</summary>
public sealed class YearUnit : Component, IHitYear
{
    const int PetLevelsPerForm = 6;
    const float GrowthPerForm = 0.2f;

    SpringScale springScale = null!;

    public static YearUnit Instance { get; private set; } = null!;
    public static int PetDataIndex { get; set; } = 7;
    public static bool HavePlayer { get; set; } = true;

    public int startLevel { get; init; } = 1;
    public required LevelForm[] forms { get; init; }
    public required Text nameText { get; init; }
    public required SimpleMoving simpleMoving { get; init; }
    public required FollowerPlayer followerPlayer { get; init; }
    public required Collider mCollider { get; init; }
    public required YearPlayer player { get; init; }
    public required YearEnemy enemy { get; init; }

    public int level { get; private set; }
    public int formIndex { get; private set; }

    public PetModel PetModel => forms[formIndex].model!;

    /// <summary>Whichever mover leads the run.</summary>
    public PointerRunner Leader => HavePlayer ? player.simpleMoving : simpleMoving;

    // The settings panel reads the unit as it is created.
    public override int Priority => -10;

    public event Action? OnFormUpdate;

    public void Hit(int year)
    {
        // With three forms the level stays within 0 to 3: from 2, a hit of 5 gives 3 and a hit of
        // -5 gives 0.
        level = Math.Clamp(level + year, 0, forms.Length);
        if (GetFromIndex() is var index && index != formIndex)
        {
            UpdateFrom(index);
            springScale.ResetSpring();
        }
        else springScale.AddForce();
        OnFormUpdate?.Invoke();
    }

    /// <summary>
    /// Takes the last form whose level has been reached, so the forms must stand in ascending order
    /// of level. With levels 1, 2 and 3, level 2 gives index 1; level 0 matches none, and the -1 is
    /// raised to 0.
    /// </summary>
    public int GetFromIndex() => Math.Max(Array.FindLastIndex(forms, form => form.level <= level), 0);

    public void UpdateFrom(int index)
    {
        foreach (var (i, form) in forms.Index()) form.model?.Node.Active = i == index;
        UpdateText(index);
        // Must come before the next line, since PetModel reads formIndex; otherwise the idle would
        // play on the form just hidden.
        formIndex = index;
        PetModel.PlayAnimation(PetModel.Idle);
    }

    public void UpdateText(int index) =>
        nameText.Value = index switch { 0 => UIYearGame.level1Name, 1 => UIYearGame.level2Name, _ => UIYearGame.level3Name };

    public void LoadForm(PetData petData)
    {
        PetDataIndex = Array.IndexOf(PetDataManager.Instance.Pets, petData);
        foreach (var (i, form) in forms.Index())
        {
            if (form.model is { } old) PetManager.Instance.HidePet(old);
            // Forms 0, 1 and 2 ask for pet levels 1, 7 and 13, and are scaled by 1, 1.2 and 1.4
            // below.
            form.model = PetManager.Instance.InstancePet(petData.Name, 1 + PetLevelsPerForm * i);
            form.model?.Node.AttachTo(springScale.Node);
            form.model?.Node.LocalScale *= 1 + GrowthPerForm * i;
        }
        UpdateFrom(0);
    }

    public void SetModel(bool isfollower)
    {
        simpleMoving.Enabled = mCollider.Enabled = !isfollower;
        followerPlayer.Enabled = player.Node.Active = enemy.Node.Active = HavePlayer = isfollower;
    }

    public void Stop()
    {
        PetModel.PlayAnimation(PetModel.Idle);
        simpleMoving.Enabled = followerPlayer.Enabled = false;
    }

    public void Dead()
    {
        PetModel.PlayAnimation(PetModel.Die);
        nameText.Node.Hide();
    }

    protected override void OnCreate()
    {
        (Instance, level, springScale) = (this, startLevel, Node.GetInChildren<SpringScale>());
        // Needs springScale from the line above, as the new models are attached to its node.
        LoadForm(PetDataManager.Instance.Pets[PetDataIndex]);
        SetModel(HavePlayer);
    }

    // Each form has a model of its own, and whichever is out must keep up with the run.
    protected override void OnFrame()
    {
        if (Leader is { moving: true, Enabled: true }) PetModel.PlayAnimation(PetModel.Runing);
    }
}
