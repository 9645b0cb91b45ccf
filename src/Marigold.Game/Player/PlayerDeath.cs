namespace Marigold.Game.Player;

/// <summary>Plays the player's death in slow motion and starts the world again. It also owns the mission banner.</summary>
public sealed partial class PlayerDeath : Component
{
    const float DyingTimeScale = 0.1f;

    public ColorGradeEffect grayScale;
    public BoxBlur blur;
    public SoundSource sound;
    public Image deathPicture;

    /// <summary>The vignette.</summary>
    public Image vigg;

    /// <summary>The backdrop of the death picture and of the banner.</summary>
    public Image vigg1;

    /// <summary>The flash with which the sequence opens.</summary>
    public Image green;

    public float vignetteInt;
    public bool died;
    public bool dieOnce;
    public Material[] skinMaterials = [];
    public Texture?[] normalTextures = [];
    public Texture?[] bloodyTextures = [];

    /// <summary>Only the first call does anything.</summary>
    public void GetKilled()
    {
        died = true;
        if (dieOnce)
            return;

        dieOnce = true;
        Clock.Scale = DyingTimeScale;
        Run(DeathRoutine());
        DressSkin(bloodyTextures);
    }

    protected override void OnStart()
    {
        Clock.Scale = 1f;
        DressSkin(normalTextures);
    }

    // The pause gives back full speed when it closes, which would rush the rest of the death by.
    protected override void OnFrame()
    {
        if (!died)
            return;

        vigg.Color = vigg.Color.WithAlpha(vigg.Color.A.Blend(vignetteInt, 10f * Clock.Delta));
        if (!Clock.IsPaused)
            Clock.Scale = DyingTimeScale;
    }

    IEnumerable<Wait> DeathRoutine()
    {
        sound.Play();
        Show(true, vigg, green);
        vignetteInt = 0.8f;
        Entity.Require<PlayerControl>().tpsCam.FieldOfView = 50f;
        yield return Wait.Seconds(0.22f);

        Show(true, deathPicture, vigg1);
        Show(false, green);
        vignetteInt = 0.5f;
        blur.Enabled = true;
        grayScale.saturation = 0f;
        Runtime.Graphics.MainCamera?.FieldOfView = 35f;
        yield return Wait.Seconds(0.25f);

        vignetteInt = 0.8f;
        yield return Wait.Seconds(0.7f);
        Runtime.Scenes.Load(Runtime.Scenes.ActiveName);
    }

    void DressSkin(Texture?[] textures)
    {
        for (int i = 0; i < skinMaterials.Length; i++)
            skinMaterials[i].Texture = textures[i];
    }

    static void Show(bool shown, params ReadOnlySpan<Component> elements)
    {
        foreach (Component element in elements)
            element.Entity.Active = shown;
    }
}
