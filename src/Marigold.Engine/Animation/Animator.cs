namespace Marigold.Engine.Animation;

/// <summary>Plays an <see cref="AnimationGraph"/> on a human skeleton, or on a single transform.</summary>
/// <remarks>A disabled animator leaves the bones where they are, for physics to move.</remarks>
public sealed partial class Animator : Component
{
    readonly LayerPlayback[] layers;
    readonly HumanRig? rig;

    /// <summary>Animates a person.</summary>
    public Animator(AnimationGraph graph, HumanRig rig)
        : this(graph, rig.bones) => this.rig = rig;

    /// <summary>Animates one transform, about the local pose that it has now.</summary>
    public Animator(AnimationGraph graph, Transform target)
        : this(graph, [target]) => baseRotation = target.LocalRotation;

    Animator(AnimationGraph graph, Transform[] bones)
    {
        this.bones = bones;
        offsets = [.. bones.Select(bone => bone.LocalPosition)];
        layers = [.. graph.Layers.Select(layer => new LayerPlayback(layer))];
        layers[0].Weight = 1;
    }

    /// <summary>Raised with a cue's name as its clip passes it, whatever the weight of its layer.</summary>
    public event Action<string>? Cue;

    public HumanRig Rig => rig ?? throw new InvalidOperationException($"{this} animates no person.");

    internal Parameters Parameters { get; } = new();

    public Transform Bone(HumanBone bone) => Rig[bone];

    public void Set(string parameter, float value) => Parameters[parameter] = value;

    public void Set(string parameter, bool value) => Parameters[parameter] = value ? 1 : 0;

    /// <summary>Raises a flag that stays up until a transition takes it.</summary>
    public void Trigger(string parameter) => Set(parameter, true);

    public bool GetBool(string parameter) => Parameters.IsSet(parameter);

    public float Weight(int layer) => layers[layer].Weight;

    public void SetWeight(int layer, float weight) => layers[layer].Weight = layer == 0 ? 1 : weight.Clamp01();

    /// <summary>The layer's current state. During a fade that is still the old one.</summary>
    public string State(int layer) => layers[layer].Current.Name;

    public bool IsIn(int layer, string state) => State(layer) == state;

    public bool IsFading(int layer) => layers[layer].IsFading;

    public float StateLength(int layer) => layers[layer].Current.Length;

    /// <summary>How many times over the current state has played; it goes on growing past 1.</summary>
    public float Progress(int layer) => layers[layer].Progress;

    /// <summary>Fades to a state over a fraction of that state's length, starting at the next update.</summary>
    /// <remarks>The lowest layer that holds the state plays it. Asking for the state that is playing does not restart it.</remarks>
    public void CrossFade(string state, float fraction)
    {
        var (layer, found) = Locate(state);
        layer.FadeTo(found, fraction * found.Length);
    }

    public void CrossFadeSeconds(string state, float seconds)
    {
        var (layer, found) = Locate(state);
        layer.FadeTo(found, seconds);
    }

    /// <summary>Cuts to the start of a state at the next update, even if it is playing already.</summary>
    public void Restart(string state)
    {
        var (layer, found) = Locate(state);
        layer.Restart(found);
    }

    internal void Raise(string cue) => Cue?.Invoke(cue);

    (LayerPlayback Layer, AnimationState State) Locate(string name)
    {
        foreach (var layer in layers)
        {
            if (layer.Layer.Find(name) is { } state)
                return (layer, state);
        }

        throw new ArgumentException($"{this} has no state \"{name}\".");
    }
}
