namespace Marigold.Content.Vehicles;

/// <summary>What every vehicle in the catalogue has, whatever its number of wheels.</summary>
public abstract class VehicleModel(string name)
{
    public string Name => name;
    public required Color Paint { get; init; }

    /// <summary>The colours it is seen in about town; a livery has only its own.</summary>
    public Color[] Paints { get => field ?? [Paint]; init; }

    public required EngineVoice Engine { get; init; }
    public SoundClip Horn { get; init; } = Horns.TwinTone;

    /// <summary>The run that each vehicle built takes its own registration from.</summary>
    public RegistrationSeries Registrations { get; init; } = RegistrationSeries.Private;

    /// <summary>Whether the workshop takes it in.</summary>
    public bool Customisable { get; init; }

    /// <summary>A fresh tree of its shapes and anchors, with nothing yet to drive it.</summary>
    public abstract VehicleRig BuildRig(Color paint);

    public VehicleRig BuildRig() => BuildRig(Paint);

    public override string ToString() => name;
}
