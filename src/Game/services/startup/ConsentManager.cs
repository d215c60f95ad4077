/// <summary>The consent step. Whatever the service answers, <see cref="InitDone"/> runs once and the game goes on.</summary>
public sealed class ConsentManager : Component
{
    /// <summary>
    /// Set this before CheckGDPR: if it is still null when the answer comes, the call is skipped
    /// without a word.
    /// </summary>
    public Action? InitDone;

    public void CheckGDPR()
    {
        Kit.MobileAds.RaiseEventsOnMainThread = true;
        Log.Info($"aaaaa ConsentInformation {Kit.Consent.Status}");
        Kit.Consent.Update(isUnderAgeOfConsent: false, OnUpdated);
    }

    private void OnUpdated(string? error)
    {
        if (error == null)
        {
            Kit.Consent.ShowFormIfRequired(OnFormAnswered);
            return;
        }
        // A failed update skips the form and still lets the game go on.
        InitDone?.Invoke();
        Log.Error(error);
    }

    private void OnFormAnswered(string? error)
    {
        if (error != null)
            Log.Error(error);
        // Runs for an error as well, so a form that fails does not hold up the start.
        InitDone?.Invoke();
        if (error == null && Kit.Consent.CanRequestAds)
            Log.Info("Ads may be requested");
    }
}
