namespace Pitch.Content;

/// <summary>The sound of the stands, which swells in with a level or a match and obeys the sound switch.</summary>
internal sealed class CrowdMurmur : Component
{
    private const float SwellSeconds = 1.5f;
    private const float Volume = 0.45f;

    // The stands of the next level or match pick up where those of the last one stopped, rather than dropping out.
    private const float CarrySeconds = 1;

    private static readonly PerRun<double> LastHeard = new(() => double.NegativeInfinity);

    private bool isSounding;

    protected override void OnStart()
    {
        // The switch is in the main menu, so it cannot change while a level or a match is loaded.
        if (!PlayerDataManager.GetSoundSetting())
            return;
        bool isCarried = Clock.Time - LastHeard.Value < CarrySeconds;
        var source = Node.Add(new AudioSource { Clip = AudioClip.Get("murmur"), Loop = true, Volume = isCarried ? Volume : 0 });
        source.Play();
        isSounding = true;
        if (!isCarried)
            Node.TweenProgress(SwellSeconds, share => source.Volume = share * Volume);
    }

    protected override void OnDestroy()
    {
        if (isSounding)
            LastHeard.Value = Clock.Time;
    }
}
