/*
 * Builds the attack picker, hidden at first: a bar of five multipliers with an arrow above it, and
 * a normal and a special attack below. Slots lays the multipliers out along the bar and Padlock
 * makes the veil over a locked button. Build gathers every piece into one UIPickAttack on the
 * picker's node, which gets the references it needs to run the bar.
 */
namespace Florvane.Content;

/// <summary>The bar of multipliers with its sweeping arrow, and the two attacks under it.</summary>
static class AttackPicker
{
    /// <summary>
    /// Buttons 450 wide at 240 either side of the middle leave a gap of 30 between them.
    /// </summary>
    const float BarWidth = 900, BarHeight = 120, BarY = 95, ButtonWidth = 450, ButtonHeight = 170, ButtonX = 240;

    /// <summary>
    /// The widths of the slots on the bar must add up to BarWidth: 190 + 175 + 170 + 175 + 190 =
    /// 900. Any other sum leaves a gap at the right end or runs over it.
    /// </summary>
    static readonly Slot Weak = new(UIXdamageItem.X15, 1.5f, "x1.5", 190, Palette.Sky);
    static readonly Slot Firm = new(UIXdamageItem.X18, 1.8f, "x1.8", 175, Palette.Gold);
    static readonly Slot Best = new(UIXdamageItem.X30, 3, "x3", 170, Palette.Red);

    public static UIPickAttack Build(RectNode parent)
    {
        var picker = parent.Group("Attack picker", 1000, 440).Bottom(370).Hidden();
        var bar = picker.Pill(BarWidth + 44, BarHeight + 36, Palette.Smoke).At(0, BarY).Rect;
        // Weak and Firm come twice, mirrored about Best, so an ID tells the multiplier and not the
        // place on the bar.
        var items = Slots(bar, [Weak, Firm, Best, Firm, Weak]);
        var arrow = bar.Group("Arrow");
        var arrowPicture = arrow.Icon(Icons.Marker, 104);

        var choices = picker.Group("Choices").At(0, -105);
        var normal = choices.MainButton("Attack", "battle_attack", ButtonWidth, ButtonHeight).WithIcon(Icons.Attack).At(ButtonX, 0);
        var video = choices.VideoButton("Special", "battle_special", ButtonWidth, ButtonHeight).At(-ButtonX, 0);
        // This lies exactly where the video button does, and the component holds both, so either
        // can stand for the special attack without a change of layout.
        var free = choices.TextButton("Free special", "battle_special", Palette.Purple, ButtonWidth, ButtonHeight)
            .WithIcon(Icons.Star).At(-ButtonX, 0);
        var special = choices.Slab(Palette.Red, 124, 76).At(-70, 78).Turned(-8);
        special.Readout("x5", Lettering.Label, 100).At(0, 5);
        var skill = choices.Picture(Surfaces.Disc(Palette.Purple), 104, 104).At(-468, 84);
        // The veils are made after the buttons, so they lie over them.
        var (normalLock, specialLock) = (Padlock(choices, ButtonX), Padlock(choices, -ButtonX));

        // The x5 badge is an item of its own, marked as special and kept out of items, since it
        // belongs to the special button and not to the bar. The arrow's two points lie at x -420
        // and 420, 30 inside the ends of the bar.
        return picker.Add(new UIPickAttack
        {
            items = items,
            specialXDamage = special.Node.Add(new UIXdamageItem
            {
                ID = UIXdamageItem.X50,
                XDamage = 5,
                AttackType = AttackType.Special,
                selectGo = special.Node,
            }),
            arrow = arrow,
            imageArrow = arrowPicture,
            startArrowPoint = bar.Group("Start").At(30 - BarWidth / 2, 88),
            endArrowPoint = bar.Group("End").At(BarWidth / 2 - 30, 88),
            choices = choices,
            normalAttackButton = normal,
            videoSpecialAttackButton = video,
            firstSpecialAttackButton = free,
            bgSkill = skill,
            iconSkill = skill.Icon(null, 78).At(0, 4),
            blockNormalAttack = normalLock,
            blockspecialAttack = specialLock,
            counterText = choices.Label("battle_seconds", Lettering.Title, 300).WithIcon(Icons.Clock)
                .WithParameter("number", 10).At(340, 400),
            handOnNormalAttack = choices.Hand().At(ButtonX + 110, 10),
            handOnSpecialAttack = choices.Hand().At(110 - ButtonX, 10),
        });
    }

    static UIXdamageItem[] Slots(RectNode bar, Slot[] slots) =>
    [
        .. slots.Select((slot, index) =>
        {
            // The left edge is the sum of the widths before it, counted from the left end of the
            // bar. For index 2 that is 190 + 175 - 450 = -85, and half of 170 more puts Best at 0,
            // in the middle.
            float left = slots[..index].Sum(before => before.Width) - BarWidth / 2;
            var place = bar.Group(slot.Id, slot.Width, BarHeight).At(left + slot.Width / 2, 0);
            // The places touch one another. The face is 10 narrower, which leaves a gap to be seen
            // between neighbours.
            var face = place.Slab(slot.Color, slot.Width - 10, BarHeight);
            face.Readout(slot.Caption, slot == Best ? Lettering.Title : Lettering.Heading with { Size = 52 }, slot.Width - 34).At(0, 6);
            return place.Add(new UIXdamageItem { ID = slot.Id, XDamage = slot.Multiplier, selectGo = face.Node });
        }),
    ];

    static Node Padlock(RectNode choices, float x)
    {
        // It stops 3 short of the button on each side, so a rim of the button still shows round
        // the veil.
        var veil = choices.Picture(Surfaces.Rounded, ButtonWidth - 6, ButtonHeight - 6).At(x, 0).Tinted(Palette.Smoke).Blocking();
        veil.Icon(Icons.Lock, 84).BottomRight(40, 36);
        return veil.Node;
    }

    sealed record Slot(string Id, float Multiplier, string Caption, float Width, Color Color);
}
