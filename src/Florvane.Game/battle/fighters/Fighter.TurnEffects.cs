namespace Florvane.Game;

public sealed partial class Fighter
{
    const int PoisonedAttacks = 2;
    const float ThawSeconds = 2;

    /// <summary>The coat of ice is a little larger than the pet, so that the two do not flicker through each other.</summary>
    const float IceCoatScale = 1.06f;

    int poisonedNumber;
    float posionedReduceDamageRate;
    Node? poisonCloud;
    MeshRenderer? iceRender;

    public required Color iceColor { get; init; }

    public bool isPoisoned => poisonedNumber > 0;

    /// <summary>A frozen fighter misses its next turn.</summary>
    public bool isIceFrezze { get; private set; }

    /// <summary>Lowers the damage of the fighter's next two attacks.</summary>
    public void TakePoisoned(float reduceDamageRate)
    {
        posionedReduceDamageRate = reduceDamageRate;
        poisonedNumber = PoisonedAttacks;
        SkinnedMeshRenderer.Tint = GameSetting.Instance.PoisonedColor;
        poisonCloud ??= AssetManager.Instance.posionedFx.Instantiate(Position + Vector3.Up, Quaternion.Identity, Node);
    }

    public void ReducePosionedEffect()
    {
        if (--poisonedNumber <= 0) ClearPosioned();
    }

    public void ClearPosioned()
    {
        posionedReduceDamageRate = 0;
        poisonedNumber = 0;
        SkinnedMeshRenderer.IfAlive()?.Tint = Color.White;
        poisonCloud?.Destroy();
        poisonCloud = null;
    }

    public void FreezeByIceskill()
    {
        // The shot that freezes may also have been the last one.
        if (IsDead) return;
        isIceFrezze = true;
        initIceRender().Node.Show();
    }

    /// <summary>Spends the frozen fighter's turn.</summary>
    public void BreakIceFrezzeSkill()
    {
        AssetManager.Instance.missTurn.Spawn(LabelPosition);
        Tweens.Delay(ThawSeconds, ClearIce).OwnedBy(this);
    }

    public void ClearIce()
    {
        isIceFrezze = false;
        iceRender?.Node.Hide();
    }

    public MeshRenderer initIceRender()
    {
        var skin = SkinnedMeshRenderer;
        return iceRender ??= new Node("Ice", skin.Node) { Active = false, LocalScale = new(IceCoatScale) }
            .Add(new MeshRenderer(skin.Mesh, AssetManager.Instance.iceMaterial)
            {
                Rig = skin.Rig,
                Tint = iceColor.Darker(0.55f),
                Emission = iceColor.Darker(0.2f),
            });
    }
}
