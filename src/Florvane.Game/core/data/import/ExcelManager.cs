/*
 * Loads sheets as CSV and swaps each into the manager that owns its table. Every load method goes
 * through Import, which parses the rows and passes them to that sheet's callback; the callback
 * runs the sheet's check, if it has one, and replaces the table. LoadAll covers pets, catches,
 * trainers and rewards, while legendary damage is loaded through LoadLengdaryConfigs. Listeners to
 * OnComplete hear how it went.
 */
namespace Florvane.Game;

/// <summary>Replaces the tables with the designers' spreadsheet until the game is closed.</summary>
public sealed class ExcelManager : ResourceSingleton<ExcelManager>
{
    /// <summary>The pet sheet reports success; any sheet may report failure.</summary>
    public static event Action<bool>? OnComplete;

    public string FileID { get; init; } = "";
    public string CatchSheet { get; init; } = "";
    public string PvpSheet { get; init; } = "";
    public string PetSheet { get; init; } = "";
    public string RewardSheet { get; init; } = "";
    public string lengdaryDamageSheet { get; init; } = "lengdary-damage-config";

    public static void InvokeLoad(bool success) => OnComplete?.Invoke(success);

    public void LoadAll()
    {
        LoadAllPetData();
        LoadCatchData();
        LoadPvpData();
        LoadReward();
    }

    public void LoadAllPetData() => Import<PetDataExcel>(PetSheet, rows =>
    {
        // Apply gets the current pets along with the rows and returns the list that takes their
        // place.
        PetDataManager.Instance.Pets = Game.PetSheet.Apply(rows, PetDataManager.Instance.Pets);
        // Counts distinct ids, because several rows can share one pet's id.
        Log.Info($"Load All Pet Success! pet count =  {rows.DistinctBy(row => row.id).Count()}");
        // Comes last, so listeners find the new pets in place and a sheet that throws on the way
        // reports no success.
        InvokeLoad(true);
    });

    public void LoadCatchData()
    {
        Log.Info("BeforceLoad");
        LogCatchTable();
        Import<CatchPetData>(CatchSheet, rows =>
        {
            // Must stay ahead of the assignment: if the check throws, the old table remains in
            // use.
            SheetChecks.Catches(rows);
            CatchPetDataManager.Instance.pets = rows;
            LogCatchTable();
            Log.Info($"Load catch Success! catch pet  count =  {rows.Count}");
        });
    }

    public void LoadPvpData() => Import<EnemyData>(PvpSheet, rows =>
    {
        // As with the catches, a throw here leaves the old trainers in place.
        SheetChecks.Trainers(rows);
        DataManager.Instance.enemyDataList = rows;
        Log.Info($"Load pvp Success! enemy count =  {rows.Count}");
    });

    public void LoadReward() => Import<RewardConfig>(RewardSheet, rows =>
    {
        DataManager.Instance.rewardConfigs = rows;
        Log.Info($"Load reward config Success!  count =  {rows.Count}");
    });

    public void LoadLengdaryConfigs() => Import<LengdaryDamageConfig>(lengdaryDamageSheet, rows =>
    {
        DataManager.Instance.lengdaryDamageConfigs = rows;
        Log.Info($"Load lengdaryDamageConfigs config Success!  count =  {rows.Count}");
    });

    static void LogCatchTable() => CatchPetDataManager.Instance.pets.ForEach(row => Log.Verbose($"{row.atk}\n."));

    /// <summary>
    /// Joins the download, the parsing and one sheet's callback. T decides which columns are read,
    /// through its CsvCell fields.
    /// </summary>
    void Import<T>(string sheet, Action<List<T>> apply) where T : class, new() => ToviCsv.Load(FileID, sheet, (status, content) =>
    {
        try
        {
            if (status) apply(CsvLoader<T>.GetDataList(content));
        }
        catch (InvalidDataException problem)
        {
            Log.Error(problem.Message);
            InvokeLoad(false);
        }
    });
}
