namespace Pitch.Kits;

/// <summary>Stands in for the consent-form service. Local ads collect nothing, so no consent is required.</summary>
public sealed class LocalConsent(Faults faults) : IConsentService
{
    private Action<string?>? waitingForForm;

    public ConsentStatus Status { get; private set; }

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void Update(bool isUnderAgeOfConsent, Action<string?> answered) => MainThread.Post(() =>
    {
        if (faults.ConsentUpdateError == null)
            Status = faults.RequiresConsent ? ConsentStatus.Required : ConsentStatus.NotRequired;
        answered(faults.ConsentUpdateError);
    });

    public void ShowFormIfRequired(Action<string?> answered)
    {
        if (Status == ConsentStatus.Required && faults.ConsentFormError == null)
            waitingForForm = answered;
        else
            answered(faults.ConsentFormError);
    }

    /// <summary>Acts as a player who fills in the form that is waiting.</summary>
    public void AnswerForm()
    {
        var answered = waitingForForm ?? throw new InvalidOperationException("No consent form is waiting.");
        waitingForForm = null;
        Status = ConsentStatus.Obtained;
        answered(null);
    }
}
