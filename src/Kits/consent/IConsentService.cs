namespace Pitch.Kits;

/// <summary>The consent-form service. Each step answers once, with an error message or with null for success.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> answered);
    void ShowFormIfRequired(Action<string?> answered);
}
