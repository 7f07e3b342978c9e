namespace Florvane.Game;

/// <summary>One form of a species.</summary>
public sealed class PetStats
{
    public Sprite? Icon { get; set; }
    public string PetName { get; set; } = "";
    public int HP { get; set; }
    public int Damage { get; set; }

    /// <summary>Damage gained with each level within the form.</summary>
    public int AtkUp { get; set; }

    public int HpUp { get; set; }

    /// <summary>The cost of one level in this form, before the form's factor.</summary>
    public ItemBlock UpgradeBlock { get; set; } = ItemBlock.CreateDefaultBlock();

    /// <summary>The pose in a portrait slot.</summary>
    public TransformStore previewTransform { get; set; } = new();

    /// <summary>The pose in the upgrade house.</summary>
    public TransformStore petHolderTransform { get; set; } = new();

    public float rawImageScale { get; set; } = 1;

    public Sprite GetPreviewIcon() => Icon ?? GameSetting.Instance.notSetIcon;
}
