namespace Florvane.Content;

/// <summary>The tools behind the hidden switch of the settings: a jump to any track, and the import of the tables.</summary>
public static class DeveloperPanel
{
    const float RowWidth = 780, ControlWidth = 420;

    static readonly int[] SampleDays = [1, 8, 15, 51];

    /// <summary>Builds the panel and its tab, and gives the text that counts the videos watched.</summary>
    public static Text Build(RectNode hud, RectNode popups)
    {
        var tools = popups.Layer("Developer");
        var popup = tools.Popup("DeveloperPanel", "dev_title", 920, 1200, Palette.Night).Modal();
        var tab = hud.IconButton("DeveloperTab", Icons.Eye, Palette.Night, 88).BottomLeft(70, 490).OnClick(popup.Node.Show);
        popup.AddClose().OnClick(popup.Node.Hide);
        hud.Add(new DebugController { debugList = [tools, tab.Node] });

        var rows = popup.Column(16).At(0, -20);
        var tracks = Row(rows, "dev_track").DropdownList("Tracks", ControlWidth);
        tracks.Node.Add(new LevelSelectDrop { dropdown = tracks });

        var days = Row(rows, "dev_strip").Row(8);
        foreach (int day in SampleDays)
            days.TextButton($"Day {day}", "", Palette.Blue, 100, 96).OnClick(() => GameplayUI.Instance.UILevelProgress.Init(day))
                .Caption.Stretched(12, 12, 12, 22).SetNumber(day);

        Row(rows, "dev_tables").TextButton("Import", "dev_import", Color.White, ControlWidth, 100).With(new ButtonLoadExceldata())
            .Image.Tinted(Palette.Blue);

        var sheet = Row(rows, "dev_sheet").TextInput("Sheet", ControlWidth);
        var download = Row(rows, "");
        rows.Add(new LoadDataFromExcel
        {
            inputField = sheet,
            downloadButton = download.PlainButton("Download", "dev_download", ControlWidth, 100),
            infoText = download.Readout("", Lettering.Note, 290, 100).Left(-165),
        });
        // The clock runs on the HUD itself, so that it counts while the panel is closed.
        hud.Add(new TimePlayGame { timeText = Row(rows, "dev_played").Readout("", Lettering.Body, ControlWidth) });
        return Row(rows, "dev_videos").Readout("0", Lettering.Body, ControlWidth);
    }

    /// <summary>Adds a captioned row, and gives the room for its control.</summary>
    static RectNode Row(RectNode rows, string term)
    {
        var row = rows.Well(RowWidth, 128);
        row.Label(term, Lettering.Body with { Size = 38 }, 290, 100).Aligned(TextAlignment.Left).Left(175);
        return row.Group("Control", ControlWidth, 100).Right(ControlWidth / 2 + 20);
    }
}
