namespace Florvane;

/// <summary>The folder of a player's files, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;
    FilePreferenceStore? preferences;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            claim = Claim();

            // Files that can be opened do not prove that new ones can be made, and every save makes one.
            File.Create(PathOf("florvane.probe"), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (Disk.Refused(exception) || exception is ArgumentException)
        {
            claim?.Dispose();
            throw Unusable(path, exception);
        }
        Log = new(PathOf("florvane.log"));
    }

    public static string Usual => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Florvane");

    public string Path { get; }
    public LogFile Log { get; }

    /// <summary>The player's store. It is flushed when the folder is let go.</summary>
    public PreferenceStore OpenPreferences()
    {
        try
        {
            return preferences ??= new(PathOf("preferences.json"), line => Log.Write(LogLevel.Notice, line)) { WritesBehind = true };
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            throw Unusable(Path, exception);
        }
    }

    /// <summary>A store that keeps nothing, and speaks the language that the player chose.</summary>
    public PreferenceStore ScratchPreferences()
    {
        var scratch = new PreferenceStore();
        if (FilePreferenceStore.Peek(PathOf("preferences.json"), Localization.LanguageKey) is { } language)
            scratch.SetString(Localization.LanguageKey, language);
        return scratch;
    }

    public void Dispose()
    {
        preferences?.Flush();
        Log.Dispose();
        claim.Dispose();
    }

    static StartFailure Unusable(string path, Exception why) => new($"The data folder \"{path}\" cannot be used: {why.Message}");

    string PathOf(string file) => System.IO.Path.Combine(Path, file);

    // The system lets go of the lock when the process ends, however it ends.
    FileStream Claim()
    {
        // A sharing violation on Linux, on macOS and on Windows.
        const int LinuxBusy = 11, MacBusy = 35, WindowsBusy = unchecked((int)0x80070020);
        try
        {
            return new(PathOf("florvane.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is LinuxBusy or MacBusy or WindowsBusy)
        {
            throw new StartFailure($"Florvane is already running on the data folder \"{Path}\".");
        }
    }
}
