namespace Florvane.Game;

/// <summary>One of the three places on the team screen.</summary>
public sealed class TeamSlot
{
    const float GrowSeconds = 0.5f;

    public required Button removeButton { get; init; }

    /// <summary>The mark of an empty place.</summary>
    public required Node plus { get; init; }
    public required Node petAvatar { get; init; }

    /// <summary>The grid button of the pet that stands here.</summary>
    public ButtonPet? Choice
    {
        get;
        set
        {
            field = value;
            removeButton.Node.Active = value is not null;
            plus.Active = value is null;
            petAvatar.Collapse();
            if (value is not null) petAvatar.ScaleTo(value.BattleData.GetRawImageScale(), GrowSeconds).Eased(Ease.OutBack);
        }
    }
}
