namespace Florvane.Game;

/// <summary>A countdown that survives restarts: its start is kept in the preferences.</summary>
public sealed class SaverTimer
{
    const string KeyPrefix = "save_timer_";

    static readonly DateTime Epoch = new(2020, 1, 1);

    readonly string saveKey;
    readonly int startTime, totalTime;

    /// <summary>Takes up the timer of that name, or starts it when there is none or <paramref name="force"/> is set.</summary>
    public SaverTimer(string name, int totalTime, bool force)
    {
        (saveKey, this.totalTime) = (KeyPrefix + name, totalTime);
        if (force || !isExist(name)) App.Preferences.SetInt(saveKey, GetNowTick());
        startTime = App.Preferences.GetInt(saveKey);
    }

    public static int GetNowTick() => (int)(Time.Calendar - Epoch).TotalSeconds;

    public static bool isExist(string timerName) => App.Preferences.Has(KeyPrefix + timerName);

    public int GetSecondRemaning() => int.CreateSaturating(Math.Max((long)totalTime + startTime - GetNowTick(), 0));

    public void Destroy() => App.Preferences.Delete(saveKey);
}
