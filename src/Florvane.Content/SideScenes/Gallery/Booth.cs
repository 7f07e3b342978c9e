namespace Florvane.Content;

/// <summary>What an exhibit is set up with: a stage, a screen, a camera, and a console for its controls.</summary>
public sealed class Booth
{
    const float ConsoleFoot = 150, RowHeight = 104, ButtonWidth = 492;

    readonly List<Button> buttons = [];
    readonly RectNode console;
    float consoleHeight;

    internal Booth(RectNode pages)
    {
        Screen = pages.Layer("Exhibit");
        console = Screen.Group("Console").Bottom(ConsoleFoot);
        Camera = Stage.Child("View").Add(new VirtualCamera { FieldOfView = 50 });
        ViewFrom(distance: 13);
    }

    public Node Stage { get; } = new("Exhibit");
    public RectNode Screen { get; }
    public VirtualCamera Camera { get; }

    /// <summary>Looks at the middle of the plaza from the south, so that +z leads away.</summary>
    public void ViewFrom(float distance, float pitch = 24)
    {
        Camera.Node.Euler = new(pitch, 0, 0);
        Camera.Node.Position = Vector3.Up * 0.8f - Camera.Node.Forward * distance;
    }

    /// <summary>A pet that idles and faces the camera.</summary>
    public PetModel Pet(string id, int level, Vector3 at = default, Node? parent = null)
    {
        var pet = PetManager.Instance.InstancePet(id, level)!;
        pet.Node.AttachTo(parent ?? Stage);
        pet.Node.LocalPosition = at;
        pet.Node.LocalEuler = new(0, parent is null ? 180 : 0, 0);
        pet.PlayAnimation(pet.Idle);
        return pet;
    }

    /// <summary>A trainer who faces the way of <paramref name="parent"/>, and runs whenever that moves along the ground.</summary>
    public static PlayerModel Trainer(Node parent, PlayerSkin skin)
    {
        var skins = People.BuildSkins(parent);
        skins.SetSkin(skin);
        var model = skins.CurrentModel;
        var before = parent.Position;
        float pace = 0;
        parent.Add(new Tracker(() =>
        {
            // Smoothed, since a mover that takes physics steps stands still in some frames.
            if (Time.Delta > 0) pace = Maths.Lerp(pace, (parent.Position - before).Flat.Length() / Time.Delta, 20 * Time.Delta);
            before = parent.Position;
            var clip = before.Y > 0.05f ? model.jump : pace > 0.5f ? model.run : model.idle;
            if (!ReferenceEquals(model.AnimationPlayer.Current?.Clip, clip)) model.AnimationPlayer.Play(clip);
        }));
        return model;
    }

    /// <summary>A sheet of paper over the plaza, for exhibits that are flat.</summary>
    public Image Board(float height = 760) => Screen.Panel(960, height).Top(520 + height / 2);

    /// <summary>A button, named as the code names what it calls. The next number key presses it too.</summary>
    public Button Button(string name, Action? action = null)
    {
        if (buttons.Count % 2 == 0) AddRow();
        var key = Key.D1 + buttons.Count;
        var button = console.TextButton(name, "", Palette.Blue, ButtonWidth, RowHeight - 8).OnClick(() => action?.Invoke());
        button.Caption.Stretched(100, 14, 24, 22).Value = name;
        button.Tile(Palette.Night, 60, 60).Left(58, 4).Readout($"{key - Key.D0}", Lettering.Small, 50).At(0, 3);
        buttons.Add(button);
        EachFrame(() =>
        {
            if (Input.WasPressed(key) && !Ui.IsTyping) button.Click();
        });

        // Rows read from the top down, so the earlier ones move up.
        int rows = (buttons.Count + 1) / 2;
        foreach (var (i, each) in buttons.Index())
            each.At(i == buttons.Count - 1 && i % 2 == 0 ? 0 : (i % 2 - 0.5f) * (ButtonWidth + 16), (rows - i / 2 - 0.5f) * RowHeight);
        return button;
    }

    /// <summary>Lists keys that a component reads by itself. These lines go above the buttons, and are added after them.</summary>
    public void Keys(string caps, string term, Sprite? icon = null)
    {
        var line = Line();
        line.Tile(Palette.Blue, 230, 60).Left(140).Readout(caps, Lettering.Small, 210).WithIcon(icon).At(0, 3);
        line.Label(term, Lettering.Small, 700).Aligned(TextAlignment.Left).At(130, 0);
    }

    /// <summary>Shows what is written to the log from now on.</summary>
    public void ShowLog()
    {
        var text = Line().Readout("…", Lettering.Small with { Color = Palette.Sky }, 940, 70);
        string shown = World.Current.LastLogLine;
        EachFrame(() =>
        {
            if (ReferenceEquals(shown, World.Current.LastLogLine)) return;
            shown = World.Current.LastLogLine;
            text.Value = App.DataFolder is { } folder ? shown.Replace(folder + Path.DirectorySeparatorChar, "") : shown;
        });
    }

    public void EachFrame(Action step) => Stage.Add(new Tracker(step));

    /// <summary>Runs once, when the page's components have been created.</summary>
    public void Soon(Action step) => Stage.Add(new DelayAction { duration = 0 }).OnAction += step;

    internal void Strike()
    {
        foreach (var root in (ReadOnlySpan<Node>)[Stage, Screen])
        {
            root.Hide();
            root.Destroy();
        }
    }

    Image Line() => console.Picture(Surfaces.Rounded, 1000, 80).Tinted(Palette.Plate).At(0, AddRow(88) + 4);

    float AddRow(float height = RowHeight) => (consoleHeight += height) - height / 2;
}
