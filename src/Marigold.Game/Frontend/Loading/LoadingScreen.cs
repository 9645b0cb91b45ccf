namespace Marigold.Game.Frontend;

/// <summary>Builds the world in the background while pages of pictures slide by and a percentage counts up.</summary>
public sealed class LoadingScreen : Component
{
    public const float PageWidth = 1080f;

    const int Centre = 0, Left = 1, Right = 2;
    const float SlideRate = 5f;
    const float NearlyLoaded = 0.89f;

    /// <summary>The two opening steps show up to this much before anything is measured.</summary>
    const int OpeningPercent = 3;

    public string levelToLoad = "";
    public int loadProgress;
    public int currentSwitch;
    public Label loadingStats;
    public Transform? loadingCircle;
    public float loadingSpeed = 5f;
    public int swapDelay = 5;
    public List<AnimateScreen> leftImages = [];
    public List<AnimateScreen> centerImages = [];
    public List<AnimateScreen> rightImages = [];
    public List<Image> bgs = [];
    public List<Image> customBgs = [];
    public LoadingLanguageString langStr;

    int shownPercent = -1;

    bool IsLoaded => loadProgress == 100;

    protected override void OnStart()
    {
        ShowPlayersOwnPictures();
        Run(Load());
        Every(swapDelay, SwapPage, firstAfter: swapDelay);
    }

    protected override void OnAfterFrame()
    {
        if (loadingCircle is not null)
        {
            loadingCircle.Rotate(0f, 0f, -loadingSpeed * 100f * Clock.Delta);
            if (loadProgress > OpeningPercent)
                ShowPercent(loadProgress);
        }

        // The last picture stays up while the world wakes, so it shows one whole page, not two halves caught in the slide.
        var page = new Vector3(currentSwitch switch { Left => PageWidth, Right => -PageWidth, _ => 0f }, 0f, 0f);
        Transform.LocalPosition = IsLoaded ? page : Transform.LocalPosition.Blend(page, Clock.Delta * SlideRate);
    }

    void ShowPlayersOwnPictures()
    {
        List<Texture?> own = PersistentAdsManager.Instance(Runtime)?.loadingImgs ?? [];
        for (int i = 0; i < own.Count && i < customBgs.Count; i++)
        {
            if (own[i] is { } picture)
                (bgs[i].Enabled, customBgs[i].Enabled, customBgs[i].Picture) = (false, true, new Photo(picture));
        }
    }

    IEnumerable<Wait> Load()
    {
        ShowPercent(Dice.Range(0, 2));
        yield return Wait.Seconds(1f);
        ShowPercent(Dice.Range(2, OpeningPercent + 1));
        yield return Wait.Seconds(1f);

        SceneLoad load = Runtime.Scenes.LoadInBackground(levelToLoad);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            // A frame after reaching a hundred, so that this is the picture which stays up while the world wakes.
            load.AllowActivation = IsLoaded;
            loadProgress = load.Progress >= NearlyLoaded ? Math.Min(loadProgress + 1, 100) : (int)(load.Progress * 100f);
            yield return Wait.NextFrame;
        }
    }

    void ShowPercent(int percent)
    {
        if (percent != shownPercent)
            (shownPercent, loadingStats.Text) = (percent, $"{langStr.loading}  {percent}%");
    }

    void SwapPage()
    {
        if (IsLoaded)
            return;

        currentSwitch = currentSwitch == Centre ? Dice.Range(Left, Right + 1) : Centre;
        List<AnimateScreen> pictures = currentSwitch switch { Left => leftImages, Right => rightImages, _ => centerImages };
        foreach (AnimateScreen picture in pictures)
            picture.Entity.Active = false;

        AnimateScreen chosen = Dice.Pick(pictures);
        chosen.Entity.Active = true;
        chosen.ResetToDefaults();
    }
}
