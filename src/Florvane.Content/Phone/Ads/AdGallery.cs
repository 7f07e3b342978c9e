namespace Florvane.Content;

/// <summary>Makes the ads. Every one is about a pet of the game, each in its turn.</summary>
sealed class AdGallery
{
    const float CardSeconds = 2, VideoSeconds = 3;

    // A stride with no factor in common with the catalogue's size visits every pet.
    const int Stride = 9;

    int shown;

    /// <summary>A card that closes on a click, or by itself.</summary>
    public void ShowCard(Action closed) => ShowFullScreen(CardSeconds, isVideo: false, _ => closed());

    /// <summary>A card that counts down. It tells whether it was watched to its end.</summary>
    public void ShowVideo(Action<bool> closed) => ShowFullScreen(VideoSeconds, isVideo: true, closed);

    public Node ShowBanner(AdPosition position) => World.Build(() =>
    {
        const float Height = 104;
        var pet = NextPet();
        var screen = PhoneScreen.Strip("Banner");
        var strip = screen.Picture(null, Screen.Width, Height).Tinted(Palette.Night);
        if (position == AdPosition.Top) strip.Top(Height / 2);
        if (position == AdPosition.Bottom) strip.Bottom(Height / 2);
        strip.Picture(null, Screen.Width, 6).Top(3).Tinted(Palette.Of(pet.PetType));
        strip.Icon(pet.GetIcon(PetData.MaxLevel), 96).Left(76, -2);
        Line(pet.Name + "_name", Lettering.Label with { Size = 36, Color = Palette.Gold }, y: 18);
        Line(pet.Name + "_skilldes", Lettering.Note with { Size = 30, Color = Palette.Silver }, y: -24);
        Mark(strip).Right(70).Scaled(0.8f);
        return screen;

        void Line(string term, Lettering lettering, float y) => strip.Label(term, lettering, 780).At(10, y).Aligned(TextAlignment.Left);
    });

    static Image Mark(IHasNode parent)
    {
        var mark = parent.Pill(120, 64);
        mark.Label("ad_mark", Lettering.Small, 100);
        return mark;
    }

    void ShowFullScreen(float seconds, bool isVideo, Action<bool> closed) => World.Build(() =>
    {
        var pet = NextPet();
        var screen = PhoneScreen.Open("Ad");
        var color = pet.PetType == PetType.Normal ? Palette.Blue : Palette.Of(pet.PetType).Darker(0.1f);
        screen.Backdrop(color);
        screen.Rays(1400, Color.White).At(0, 90);
        screen.Picture(TitleArt.Logo, 720, 720 * TitleArt.Logo.Size.Y / TitleArt.Logo.Size.X).Top(330);
        screen.Group("Star").At(0, 90).PopsIn(from: 0.5f).Icon(PetFigures.Get(pet.Name, PetFigures.FormCount - 1).Poster, 760).Bobs(20);
        var panel = screen.Panel(900, 300).Bottom(440);
        panel.Ribbon(pet.Name + "_name", 640).Top(10);
        panel.Label(pet.Name + "_skilldes", Lettering.Body, 780, 150).At(0, -30);
        Mark(screen).TopLeft(100, 84);
        screen.Label(isVideo ? "ad_reward_soon" : "ad_tap_to_close", Lettering.Label, 900).Bottom(215);
        var card = screen.Add(new AdCard(seconds, closed)
        {
            Progress = screen.Bar(800, 44, isVideo ? Palette.Video : Palette.Green).Bottom(130).Fill,
            Countdown = isVideo ? screen.Counter(Icons.Clock, 190).Top(84).Text : null,
        });
        if (!isVideo) screen.Layer("Anywhere").Add(new Button()).Clicked += card.Close;
        screen.CloseButton().TopRight(90, 84).OnClick(card.Close);
    });

    PetData NextPet()
    {
        var pets = PetDataManager.Instance.Pets;
        // Reckoned in long, since the count of launches may stand at the top of an int.
        long turn = Profile.Instance.UserData.PlayNumber + (long)shown * Stride + 1;
        shown++;
        return pets[turn % pets.Length];
    }
}
