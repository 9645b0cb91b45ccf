namespace Marigold.Game.Vehicles;

/// <summary>The horns or the engines that a vehicle can have.</summary>
public sealed record AudioClipList(params SoundClip[] list);

/// <summary>The paints that a vehicle is seen in about town.</summary>
public sealed record ColorProfileList(params ColorProfile[] colorProfile);

/// <summary>A choice of rims, brakes, plates or body parts.</summary>
public sealed record TemplateList(Template[] list, int defaultIndex = 0);

/// <summary>A tyre. Its scale sizes the rim that is fitted inside it.</summary>
public sealed record TyreProfile(Template prefab, float scale = 1f);

public sealed record TyreProfileList(TyreProfile[] list, int defaultIndex = 0);

/// <summary>A ready-made paint.</summary>
public sealed record ColorProfile(Color color, float metalic = 0.5f, float smoothness = 0.5f, float clearCoatStrength = 0.55f);

/// <summary>A place on the body for one of a list of extra parts.</summary>
public sealed record VehicleModItem(string name, Transform root, TemplateList go, bool hasColorPaint)
{
    public Material? compareMat { get; init; }
    public ColorProfile? defaultColor { get; init; }
}

/// <summary>One entry of a vehicle's list of categories.</summary>
public readonly record struct ModItemX(string name, int index);

/// <summary>What is fitted to one wheel.</summary>
public sealed class VehicleTyreItem
{
    public required Transform root;
    public required Entity tyreGo;
    public int tyreIndex;
    public Entity? rimGo;
    public int rimIndex;
    public Entity? brakeGo;
    public int brakeIndex;
}
