namespace Florvane.Game;

/// <summary>Asks for consent to personalised ads and keeps the answer. Calls complete on the main thread, with any error.</summary>
public interface IConsentPlatform
{
    bool CanRequestAds { get; }
    ConsentStatus Status { get; }

    /// <summary>Forgets the stored answer, so that the form is required again.</summary>
    void Reset();

    /// <param name="pretendInEeaOn">In test mode, the hashed ids of the devices that count as being in the EEA.</param>
    /// <param name="complete">Gets the error, if there was one.</param>
    void Update(IReadOnlyList<string>? pretendInEeaOn, Action<string?> complete);
    void ShowFormIfRequired(Action<string?> dismissed);
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
