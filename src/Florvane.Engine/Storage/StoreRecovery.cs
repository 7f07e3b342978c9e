namespace Florvane.Engine;

/// <summary>How a store whose file was damaged or missing was opened.</summary>
public enum StoreRecovery
{
    None,

    /// <summary>From the last good copy.</summary>
    WentBack,

    /// <summary>Empty, for nothing good was left.</summary>
    StartedAfresh,
}
