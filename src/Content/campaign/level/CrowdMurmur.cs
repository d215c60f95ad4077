namespace Pitch.Content;

/// <summary>The sound of the stands, which swells in with a level or a match and obeys the sound switch.</summary>
internal sealed class CrowdMurmur : Component
{
    private const float SwellSeconds = 1.5f;
    private const float Volume = 0.45f;

    protected override void OnStart()
    {
        // The switch is in the main menu, so it cannot change while a level or a match is loaded.
        if (!PlayerDataManager.GetSoundSetting())
            return;
        var source = Node.Add(new AudioSource { Clip = AudioClip.Get("murmur"), Loop = true, Volume = 0 });
        source.Play();
        Node.TweenProgress(SwellSeconds, share => source.Volume = share * Volume);
    }
}
