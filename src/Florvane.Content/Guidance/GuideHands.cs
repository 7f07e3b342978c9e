namespace Florvane.Content;

/// <summary>The guide's pointers on the screen. All start hidden.</summary>
static class GuideHands
{
    /// <summary>A hand on the right end of a button, clear of its words.</summary>
    public static RectNode On(Button button) => button.Hand().At(button.Rect.Size.X * 0.36f, -button.Rect.Size.Y * 0.1f).Hidden();

    public static RectNode NextDayBubble(GameplayUI hud)
    {
        var bubble = hud.nextLevelButton.Rect.Bubble(340, 130).At(0, 185).Bobs(6).Hidden();
        bubble.Label("guide_next_day", Lettering.Body with { Size = 36 }, 300, 100);
        return bubble.Rect;
    }

    /// <summary>A hand on the collection's button and, inside, one on a pet that has still to grow.</summary>
    public static Node[] ToAnotherPet(GameplayUI hud)
    {
        var onButton = On(hud.shopButton);
        // Under the hand, beside the house's signs rather than over them.
        var note = onButton.Picture(Surfaces.Bubble, 370, 104).At(70, -200);
        note.Label("guide_another_pet", Lettering.Body with { Size = 30 }, 330, 84);

        var pointer = hud.UIPetShop.Layer("Pointer").Hidden();
        pointer.Add(new OverYoungPet(pointer.Hand(), hud.UIPetShop.UISelectPets));
        return [onButton, pointer];
    }

    /// <summary>The grid makes its cards anew each time that it is shown, so the hand keeps to one from outside.</summary>
    sealed class OverYoungPet(RectNode hand, UISelectPets grid) : Component
    {
        protected override void OnLateFrame()
        {
            var card = grid.buttonList.Find(static card => card.BattleData is { IsOwner: true, Level: < PetData.MaxLevel });
            hand.Active = card is not null && grid.Rect.WorldArea.Contains(card.Rect.WorldCenter.XY);
            if (card is not null) hand.Position = card.Rect.WorldCenter;
        }
    }
}
