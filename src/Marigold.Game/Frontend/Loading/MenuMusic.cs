namespace Marigold.Game.Frontend;

/// <summary>Plays through the menu and the loading screen, and fades away in the world.</summary>
public sealed class MenuMusic : Component
{
    /// <summary>The next track starts this long before the current one ends.</summary>
    const float TailLength = 2f;

    public SoundSource _musicSource;
    public List<SoundClip> customMusic = [];
    public bool playCustomMusic;
    public float currentClipPos;
    public int currentMusicIndex;

    public void next()
    {
        if (customMusic.Count > 0)
            Play((currentMusicIndex + 1) % customMusic.Count);
    }

    public void UpdatePlay()
    {
        playCustomMusic = true;
        currentClipPos = 0f;
        Play(Dice.Range(0, customMusic.Count));
    }

    protected override void OnStart()
    {
        // A player who pauses at once and comes back finds the last one still fading.
        foreach (MenuMusic other in Scene.FindAll<MenuMusic>())
        {
            if (other != this)
                other.Entity.Destroy();
        }

        Entity.SurvivesSceneLoads = true;
    }

    protected override void OnFrame()
    {
        AdvanceAtEndOfTrack();
        if (Runtime.Scenes.ActiveIndex is 0 or 1)
            return;

        _musicSource.Volume = _musicSource.Volume.MoveToward(0f, Clock.Delta);
        if (_musicSource.Volume == 0f)
            Entity.Destroy();
    }

    void AdvanceAtEndOfTrack()
    {
        if (_musicSource is not { IsPlaying: true, Clip: { } clip })
            return;

        currentClipPos += Clock.Delta;
        if (currentClipPos < clip.Length - TailLength)
            return;

        currentClipPos = 0f;
        next();
    }

    void Play(int index)
    {
        currentMusicIndex = index;
        _musicSource.Play(customMusic[index]);
    }
}
