/*
 * Init sets the pet's name, on which the ownership checks and Display depend, so it must come
 * first. Display then places the marker on the line from start to end and fills the bar according
 * to the stored level; without stored data both stay at the start.
 */
namespace Florvane.Game;

/// <summary>One pet's road from its first level to its last.</summary>
public sealed class UIPetShopItem : Component
{
    public required Node selectedGo { get; init; }
    public required Node lockGO { get; init; }
    public required Node currentPoint { get; init; }
    public required Node startPoint { get; init; }
    public required Node midPoint { get; init; }
    public required Node endPoint { get; init; }
    public required Image fillImage { get; init; }
    public required Text levelText { get; init; }
    public float fillStartAmount { get; set; }
    public float fillEndAmount { get; set; } = 1;

    public string petName { get; private set; } = "";
    public bool Selected => IsUnlocked && Profile.Instance.CurrentPet == petName;
    public bool IsUnlocked => Profile.Instance.IsOwnerPet(petName);

    public event Action<UIPetShopItem>? OnClick;

    public void Init(PetData petData)
    {
        petName = petData.Name;
        Log.Info($"UIPetShopItem init: {petName}");
    }

    public void Display()
    {
        float progress = 0;
        fillImage.FillAmount = 0;
        if (Profile.Instance.GetUnlockPetStoreData(petName) is { Level: var level })
        {
            bool isGrown = level >= PetData.MaxLevel;
            // Level 1 gives 0 and MaxLevel gives 1.
            progress = Maths.InverseLerp(1, PetData.MaxLevel, level);
            // A quarter of the way along, with a bar running from 0.1 to 0.9, the fill is 0.3. A
            // grown pet fills the bar whole, even if fillEndAmount is less than 1.
            fillImage.FillAmount = isGrown ? 1 : Maths.Lerp(fillStartAmount, fillEndAmount, progress);
            levelText.Value = $"lv.{level}";
            startPoint.Hide();
            midPoint.Active = !isGrown;
        }
        // startPoint may be hidden by now, but its position still counts.
        currentPoint.Position = Maths.Lerp(startPoint.Position, endPoint.Position, progress);
        selectedGo.Active = Selected;
        currentPoint.Active = IsUnlocked;
        lockGO.Active = !IsUnlocked;
    }

    protected override void OnCreate() => Node.Get<Button>().Clicked += () => OnClick?.Invoke(this);
}
