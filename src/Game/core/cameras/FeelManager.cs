namespace Kestrel.ZorbinVudeze;

/// <summary>Plays feedback effects. A loop can be asked for every frame and starts only once.</summary>
public sealed class FeelManager : Component
{
    public required CameraShake[] arrFeedbacks;

    private Dictionary<CameraShake, bool> dictFeedbackStatus = [];

    public void PlayFeedback(TypeFeedback type, bool isLoop)
    {
        var feedback = arrFeedbacks[(int)type];
        if (isLoop && dictFeedbackStatus.GetValueOrDefault(feedback))
            return;
        dictFeedbackStatus[feedback] = isLoop;
        feedback.Play(isLoop);
    }

    /// <summary>Stops a loop; a single play runs to its end.</summary>
    public void StopFeedback(TypeFeedback type)
    {
        var feedback = arrFeedbacks[(int)type];
        if (!dictFeedbackStatus.GetValueOrDefault(feedback))
            return;
        dictFeedbackStatus[feedback] = false;
        feedback.Stop();
    }

    protected override void OnStart() => dictFeedbackStatus = arrFeedbacks.ToDictionary(feedback => feedback, _ => false);
}
