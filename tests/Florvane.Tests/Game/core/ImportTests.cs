/*
 * Runs the spreadsheet import against a small HTTP server inside the test process and checks both
 * the tables and the caption left on the button. Serve starts the listener and returns settings
 * that point to it, Import presses the button and waits for the download to end, and Answer
 * replies from the sheets dictionary on a background task. A test changes that dictionary before
 * calling Serve. A good set of sheets must replace the tables, while one bad sheet must leave its
 * table as it was and show "fail!".
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Florvane.Tests;

public sealed class ImportTests : IDisposable
{
    const string PetHeader = "id,atk_base,hp_base,candy_upgrade,name\n";
    const string TrainerHeader = "\"name_enemy\",\"x1.5\",id_enemy,id_pet_1,lv_1,power_1\n";

    readonly GameDriver game = GameDriver.Prepared();
    readonly HttpListener server = new();
    /// <summary>
    /// Filled by the server's task and read by the test's thread, hence a concurrent collection.
    /// </summary>
    readonly ConcurrentBag<string> requests = [];
    readonly Dictionary<string, string> sheets = new()
    {
        ["Pets"] = PetHeader
            + string.Concat(PetFigures.Ids.Reverse().SelectMany(id => Enumerable.Repeat($"{id},77,88,9,\"Big, one\"\r\n", 3))),
        ["Catch"] = "atk,hp,lvl\n\n5,6,7\n",
        ["PvP"] = TrainerHeader + "\"Zed\",\"12.5\",2,Worm,3,80\n",
        ["Rewards & more"] = "level_start,rate_material\n1,2.5",
    };

    public void Dispose()
    {
        server.Close();
        game.Dispose();
    }

    [Fact]
    public void Every_table_is_replaced_whatever_the_number_format()
    {
        var culture = CultureInfo.CurrentCulture;
        // In this culture the comma is the decimal sign and the dot separates groups, so parsing
        // "12.5" by the current culture would not give 12.5. The old culture is put back before
        // the asserts, so a failing one cannot leave it changed.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        string outcome = Import(Serve());
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("success!", outcome);
        Assert.Equal(("Jestra", 77, "Big one"),
            PetDataManager.Instance.Pets.Select(pet => (pet.Name, pet.GetDamage(1), pet.GetDisplayName(1))).First());
        // The sheet has a blank line, which must not become a row, and no column for the
        // percentage, which comes out as 50.
        Assert.Equal([(5, 6, 7, 50f)], CatchPetDataManager.Instance.pets.Select(row => (row.atk, row.hp, row.lvl, row.X1_5Percent)));
        Assert.Equal([("Zed", 12.5f, "Worm")],
            DataManager.Instance.enemyDataList.Select(row => (row.DuelName, row.X1_5Percent, row.Team.Single().petName)));
        Assert.Equal(2.5f, DataManager.Instance.GetRateMaterialAtLevel(30));
        // The id "a/b?" and the sheet name contain characters with a meaning in a URL, so the raw
        // request shows whether they were escaped.
        Assert.Contains("/spreadsheets/d/a%2Fb%3F/gviz/tq?tqx=out:csv&sheet=Rewards%20%26%20more", requests);
    }

    [Theory]
    [InlineData("Catch", null)]
    [InlineData("Catch", "atk,hp,lvl\n")]
    [InlineData("Catch", "<html>\n<p>Sign in</p>\n</html>")]
    [InlineData("Catch", "atk,hp\n\"1,2\n")]
    [InlineData("Pets", PetHeader + "Bizun,1,1,1,A\nBizun,1,1,1,A\nBizun,1,1,1,A\nDragon,1,1,1,A\n")]
    [InlineData("Catch", "atk,hp,lvl\n5,6,7\n0,6,7\n", "Catch row 2 has atk 0")]
    [InlineData("Catch", "atk,hp,lvl\n5,-6,7\n", "hp -6")]
    [InlineData("Catch", "atk,hp\n5,6\n", "lvl 0")]
    [InlineData("PvP", TrainerHeader + "Zed,50,2,Worm,3,80\nAda,50,2,Nobody,3,80\n", "Trainer 2 (Ada) has the pet \"Nobody\"")]
    [InlineData("PvP", TrainerHeader + "Zed,50,2,worm,3,80\n", "\"worm\"")]
    [InlineData("PvP", TrainerHeader + "Zed,50,99,Worm,3,80\n", "the look 99")]
    [InlineData("PvP", TrainerHeader + "Zed,50,2,Worm,0,80\n", "Worm at level 0")]
    [InlineData("PvP", TrainerHeader + "Ada,50,2,Worm,3,80\nZed,50,2,Worm,3,0\n", "Trainer 2 (Zed) has no pet")]
    public void A_bad_sheet_changes_nothing_and_is_not_reported_as_a_success(string sheet, string? reply, string? said = null)
    {
        // A null reply removes the sheet, which makes Answer return 404; any other reply is served
        // with status 200, however broken it is.
        if (reply is null) sheets.Remove(sheet);
        else sheets[sheet] = reply;
        int before = Sample();

        Assert.Equal("fail!", Import(Serve()));
        Assert.Equal(before, Sample());
        // Single demands exactly one error line with this text, so a fault reported twice fails as
        // well.
        if (said is not null) Assert.Single(game.Lines, line => line.Level == LogLevel.Error && line.Text.Contains(said));

        int Sample() => sheet switch
        {
            "Pets" => PetDataManager.Instance.GetPetData("Bizun").GetDamage(1),
            "PvP" => DataManager.Instance.enemyDataList.Count,
            _ => CatchPetDataManager.Instance.pets.Count,
        };
    }

    [Fact]
    public void With_no_address_the_button_reports_failure() => Assert.Equal("fail!", Import(new()));

    string Import(ServiceSettings settings)
    {
        game.World.Provide(settings);
        var button = Canvas.OnScreen("Screen").PlainButton("Import", "ok").With(new ButtonLoadExceldata());
        game.Step();
        game.Tap(button);
        // The import is over when its root node is gone from the scene. The short sleep gives the
        // server real time to reply between steps of simulated time.
        game.Until(() =>
        {
            Thread.Sleep(5);
            return !Scenes.Roots.Any(root => root.Name == "Csv Coroutine");
        }, seconds: 100);
        return button.Caption.Value;
    }

    ServiceSettings Serve()
    {
        // Port 0 lets the system pick a free port. HttpListener needs a definite one in its
        // prefix, so the probe reads the number and is stopped before the listener takes it over.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        string address = $"http://{probe.LocalEndpoint}/";
        probe.Stop();
        server.Prefixes.Add(address);
        server.Start();
        _ = Task.Run(async () =>
        {
            while (server.IsListening) Answer(await server.GetContextAsync());
        });
        return new() { SpreadsheetAddress = address, SpreadsheetId = "a/b?", RewardSheet = "Rewards & more" };
    }

    void Answer(HttpListenerContext call)
    {
        requests.Add(call.Request.RawUrl!);
        // QueryString is already decoded, so the key is the plain sheet name.
        string? sheet = sheets.GetValueOrDefault(call.Request.QueryString["sheet"]!);
        call.Response.StatusCode = sheet is null ? 404 : 200;
        call.Response.Close(Encoding.UTF8.GetBytes(sheet ?? ""), willBlock: true);
    }
}
