/*
 * Asks for consent to ads and keeps the answer as a string under the key that ConsentManager
 * names, where GetString can read it back.
 */
namespace Florvane.Content;

/// <summary>The consent form. Its answer is kept in the preference store, which stands in for the phone's own preferences.</summary>
sealed class LocalConsent : IConsentPlatform, INativePreferences
{
    const string Key = ConsentManager.ConsentStringKey, Declined = "1~", Accepted = Declined + ConsentManager.MediationProvider;

    public bool CanRequestAds => Status == ConsentStatus.Obtained;
    /// <summary>
    /// The presence of an answer is what counts: a refusal is stored too, so it also gives Obtained
    /// and is not asked about again until Reset.
    /// </summary>
    public ConsentStatus Status => App.Preferences.Has(Key) ? ConsentStatus.Obtained : ConsentStatus.Required;
    public bool IsAvailable => true;

    public void Reset() => App.Preferences.Delete(Key);

    public void Update(IReadOnlyList<string>? pretendInEeaOn, Action<string?> complete) =>
        Switchboard.Current.Ask(LocalService.Consent, complete);

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (Status == ConsentStatus.Obtained) Switchboard.Current.After(0, () => dismissed(null));
        else PhoneScreen.Ask("consent", Icons.Shield, accepted =>
        {
            // The answer is stored before the callback runs, so the callback already sees the new
            // status.
            App.Preferences.SetString(Key, accepted ? Accepted : Declined);
            dismissed(null);
            Profile.Instance.RequestSave();
        });
    }

    public string GetString(string key, string fallback) => App.Preferences.GetString(key, fallback);

    public int GetInt(string key, int fallback) => App.Preferences.GetInt(key, fallback);
}
