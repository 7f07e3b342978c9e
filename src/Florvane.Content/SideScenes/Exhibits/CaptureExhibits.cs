/*
 * Sets up three booths for taking pictures: one films a pet's attack, one captures a line of pets
 * and one renders an icon. Each entry in All ties the components on show to a text key and to the
 * method that fills the booth. Film and List both write to Folder.
 */
namespace Florvane.Content;

/// <summary>The tools that take pictures for the store and for icons.</summary>
static class CaptureExhibits
{
    public static Exhibit[] All =>
    [
        new([nameof(Capture)], "exhibit_capture", Film),
        new([nameof(CaptureList)], "exhibit_capture_list", List),
        new([nameof(RenderIconManager), nameof(SetKFrame)], "exhibit_icon", Icon),
    ];

    /// <summary>
    /// Where the app has no data folder, the pictures go to the system's temporary folder instead.
    /// </summary>
    static string Folder => Path.Combine(App.DataFolder ?? Path.GetTempPath(), "captures");

    static void Film(Booth booth)
    {
        var pet = booth.Pet("Pyrelle", PetData.MaxLevel);
        var capture = booth.Stage.Add(new Capture { path = Folder, animation = pet.AnimationPlayer, clip = pet.NormalAttack.Clip });
        booth.EachFrame(() =>
        {
            // Only a finished clip that doesn't loop brings the pet back to idle; without this it
            // would stay as the attack left it.
            if (pet.AnimationPlayer.Current is { IsDone: true, Clip.Loops: false }) pet.PlayAnimation(pet.Idle);
        });
        booth.ViewFrom(distance: 10);
        booth.Button(nameof(capture.CaptureClip), capture.CaptureClip);
        booth.Keys($"{capture.Key}", "key_screenshot");
        booth.Keys($"{Gallery.HideKey}", "key_hide_interface");
        booth.ShowLog();
    }

    static void List(Booth booth)
    {
        var line = booth.Stage.Child("Line-up");
        line.LocalEuler = new(0, 180, 0);
        // Index 0, 1 and 2 give X 1.6, 0 and -1.6 and Z 1.4, 0 and -1.4, a slanting row, all
        // within a parent turned by 180 degrees.
        foreach (var (i, level) in ((int[])[1, 8, 15]).Index()) booth.Pet("Dragon", level, new((1 - i) * 1.6f, 0, (1 - i) * 1.4f), line);
        var list = line.Add(new CaptureList { path = Folder });
        booth.Button(nameof(list.Capture), list.Capture);
        booth.Button("ShowAll", () => line.Children.ToList().ForEach(pet => pet.Show()));
        booth.Keys($"{Gallery.HideKey}", "key_hide_interface");
        booth.ShowLog();
    }

    static void Icon(Booth booth)
    {
        var pet = booth.Pet("Solmane", PetData.MaxLevel, new(-1.2f, 0, -1.5f));
        pet.Node.MoveTo(new(1.2f, 0, -1.5f), 3).Eased(Ease.InOutSine).Looped(-1, LoopType.Yoyo);
        // The lens sees only the PLAYER layer, so without this step the pet would be missing from
        // the icon.
        pet.Node.SetLayerDeep(Layers.PLAYER);
        var lens = booth.Stage.Child("Lens", new(0, 2, -8))
            .Add(new Camera { Target = new("icon", 384, 384), FieldOfView = 30, LayerMask = Layers.PLAYER_MASK });
        booth.Stage.Add(new RenderIconManager { mCamera = lens, model = pet.skinnedMesh });
        booth.Stage.Add(new SetKFrame());
        booth.Screen.Tile(Palette.Gold, 380, 380).Bottom(350).View(lens.Target, 360, 360);
    }
}
