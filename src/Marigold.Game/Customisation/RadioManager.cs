namespace Marigold.Game.Customisation;

/// <summary>The in-vehicle radio. With no music in its list it stays silent.</summary>
public sealed class RadioManager : Component
{
    public SoundSource audioSource;
    public List<SoundClip> musicList = [];

    public void PlayPauseState(bool state)
    {
        audioSource.Clip ??= musicList.FirstOrDefault();
        if (state)
            audioSource.Play();
        else
            audioSource.Pause();
    }
}
