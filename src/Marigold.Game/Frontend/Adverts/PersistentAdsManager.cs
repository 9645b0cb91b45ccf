namespace Marigold.Game.Frontend;

/// <summary>Lives for the whole run. It shows an advert now and then, and carries the menu's choices into the other scenes.</summary>
public sealed class PersistentAdsManager : Component
{
    const int AssumedAge = 12;
    const float StartDelay = 2.5f;
    const float LoadDelay = 1f;

    public LocalAdverts adverts;
    public string interstitialAdUnitId = "";
    public float AdRepeatTime = 600f;
    public Interstitial? interstitialAd;
    public float adTimer;
    public bool isShowTimedAd;
    public int gameModeIndex;

    /// <summary>The player's own pictures for the loading screen. A slot is empty until its picture has arrived.</summary>
    public List<Texture?> loadingImgs = [];

    int StoredAge => Preferences.GetInt(Constants.USER_AGE_KEY, AssumedAge);

    /// <summary>The game's one live manager; there is none if the game did not start in the menu.</summary>
    public static PersistentAdsManager? Instance(Runtime runtime) => runtime.Shared<Live>().Manager;

    public void InitAdverts(int userAge)
    {
        SetMaxAdContentRating(userAge);
        adverts.Initialise(() => Run(LoadAdDelayed()));
        isShowTimedAd = true;
    }

    public void LoadInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        adverts.LoadInterstitial(interstitialAdUnitId, (advert, error) =>
        {
            if (advert is null)
            {
                Log.Error($"interstitial ad failed to load an ad with error : {error}");
                return;
            }

            Log.Info($"Interstitial ad loaded with response : {advert.ResponseInfo}");
            interstitialAd = advert;
            RegisterInterstitialReloadHandler(advert);
        });
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd is not { CanShow: true })
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }

        Log.Info("Showing interstitial ad.");
        interstitialAd.Show();
    }

    public void StopRepeatAD() => (adTimer, isShowTimedAd) = (0f, false);

    public void ResumeRepeatAD() => (adTimer, isShowTimedAd) = (0f, true);

    /// <summary>The adverts are the city's own, so there is no connection to check.</summary>
    public void CheckInternet()
    {
    }

    protected override void OnStart()
    {
        if (Instance(Runtime).Exists())
        {
            Entity.Destroy();
            return;
        }

        Runtime.Shared<Live>().Manager = this;
        Entity.SurvivesSceneLoads = true;
        if (StoredAge > 0)
            Run(InitAdsDelayed());
    }

    protected override void OnFrame()
    {
        if (!isShowTimedAd)
            return;

        adTimer += Clock.Delta;
        if (adTimer < AdRepeatTime)
            return;

        ShowInterstitialAd();
        adTimer = 0f;
    }

    void SetMaxAdContentRating(int age) => adverts.MaxRating = age switch
    {
        > 17 => ContentRating.MA,
        >= 12 => ContentRating.T,
        >= 7 => ContentRating.PG,
        _ => ContentRating.G,
    };

    IEnumerable<Wait> InitAdsDelayed()
    {
        yield return Wait.Seconds(StartDelay);

        // Read only now, since the player may have given an age during the wait.
        InitAdverts(StoredAge);
    }

    IEnumerable<Wait> LoadAdDelayed()
    {
        yield return Wait.Seconds(LoadDelay);
        LoadInterstitialAd();
    }

    void RegisterInterstitialReloadHandler(Interstitial advert)
    {
        advert.Closed += () =>
        {
            Log.Info("Interstitial Ad full screen content closed.");
            LoadInterstitialAd();
        };
        advert.FailedToOpen += error =>
        {
            Log.Error($"Interstitial ad failed to open full screen content with error : {error}");
            LoadInterstitialAd();
        };
    }

    sealed class Live
    {
        public PersistentAdsManager? Manager { get; set; }
    }
}
