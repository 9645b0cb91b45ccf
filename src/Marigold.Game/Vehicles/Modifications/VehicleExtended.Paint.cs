namespace Marigold.Game.Vehicles;

// The colours of body, glass, lamps and smoke, and the sounds.
public sealed partial class VehicleExtended
{
    /// <summary>Everything that takes the body paint or the glass tint lies below this.</summary>
    public Entity carMeshRoot;

    public bool hasColorProfile;
    public ColorProfileList? colorProfileList;

    /// <summary>Body materials are those that share this one's shader.</summary>
    public Material comparePaintMat;

    public Material? compareGlassMat;
    public ColorProfile defaultPaint = new(Color.White);
    public MeshRenderer[] carMeshRenderers = [];
    public ParticleSystem[] exhaustSmokes = [];
    public WheelControl[] wheelControls = [];
    public AudioClipList? hornList;
    public AudioClipList? engineSoundList;
    public int hornIndex;
    public int engineSoundIndex;

    /// <summary>Gives a traffic car one of its ready-made paints.</summary>
    public void PaintAtRandom()
    {
        if (colorProfileList is { colorProfile.Length: > 0 })
            ChangePaint((defaultPaint = Dice.Pick(colorProfileList.colorProfile)).color);
    }

    /// <summary>The factory's paint, which is no modification.</summary>
    public void ChangePaint(Color color)
    {
        if (hasColorProfile && GetPaint(comparePaintMat).Color != color)
            OwnBodyMaterials(comparePaintMat).ForEach(material => material.Color = color);
    }

    public void ChangeBodyPaint(Color color)
    {
        ChangePaintNew(color, comparePaintMat);
        Profile.bodyColor.col = color;
    }

    public void ChangeBodyPaintKey(string key, float value)
    {
        ChangePaintKeyNew(key, value, comparePaintMat);
        Profile.bodyColor.FromKeyValue(key, value);
    }

    public void ChangeGlassPaint(Color color)
    {
        if (compareGlassMat is not null)
            ChangePaintNew(color, compareGlassMat);
        Profile.glassColor.col = color;
    }

    public void ChangeHeadlightColor(Color color)
    {
        Renderer?[] pools = controller is FourWheeler car ? [.. car.projectedHeadlight] : [bikeControl?.projectedHeadlight];
        foreach (Renderer? pool in pools)
            pool?.Material.Set(ShaderValues.TintColor, color);
        Profile.headlightColor.col = color;
    }

    public void ChangeHeadlightLensFlareColor(Color color)
    {
        foreach (LensFlaresControl lamp in controller?.headlightFlare ?? [])
        {
            lamp.Color(color.WithAlpha(1f));
            lamp.lens?.Material.Color = color.WithAlpha(1f);
        }
    }

    public void ChangeExhaustColor(Color color)
    {
        foreach (ParticleSystem smoke in exhaustSmokes)
            smoke.Material.Set(ShaderValues.EmisColor, color);
        Profile.exhaustColor.col = color;
    }

    public void ChangeTyreSmokeColor(Color color)
    {
        foreach (WheelControl wheel in wheelControls)
            wheel.wheelSmoke.Material.Set(ShaderValues.EmisColor, color);
        Profile.smokeColor.col = color;
    }

    public void ChangeHorn(int index, bool testPlay)
    {
        Profile.hornIndex = hornIndex = index;
        if (hornList is not null)
            controller?.SetHorn(hornList.list[index], testPlay);
    }

    public void ChangeEngineSound(int index)
    {
        Profile.engineSoundIndex = engineSoundIndex = index;
        if (engineSoundList is not null)
            controller?.SetEngineSound(engineSoundList.list[index]);
    }

    public void DemoHeadlight(bool state) => controller?.demoHeadlightState = state;

    public void DemoTyreSmoke(bool state)
    {
        foreach (WheelControl wheel in wheelControls)
            wheel.isSmokeDemo = state;
    }

    /// <summary>The wheels stand still in a preview, so there is nothing to start.</summary>
    public void StartWheelSpin()
    {
    }

    /// <summary>The vehicle's own material of the same kind as the one given, or that one itself.</summary>
    Material GetPaint(Material compareMat) => GatherBodyRenderers()
        .SelectMany(renderer => renderer.SharedMaterials)
        .LastOrDefault(material => material.Shader == compareMat.Shader, compareMat);

    /// <summary>Each material keeps its own alpha, so that glass stays as clear as it was.</summary>
    void ChangePaintNew(Color color, Material compareMat) =>
        OwnBodyMaterials(compareMat).ForEach(material => material.Color = color.WithAlpha(material.Color.A));

    void ChangePaintKeyNew(string key, float value, Material compareMat) =>
        OwnBodyMaterials(compareMat).ForEach(material => material.Set(key, value));

    List<Material> OwnBodyMaterials(Material compareMat) =>
    [
        .. GatherBodyRenderers()
            .Where(renderer => renderer.SharedMaterials.Any(material => material.Shader == compareMat.Shader))
            .SelectMany(renderer => renderer.Materials)
            .Where(material => material.Shader == compareMat.Shader),
    ];

    // Traffic keeps the doors switched off and shows them shut as one piece; both must match whichever is showing.
    MeshRenderer[] GatherBodyRenderers() => carMeshRenderers = [.. carMeshRoot.GetAllBelow<MeshRenderer>(includeInactive: true)];
}
