namespace Marigold.Engine.Rendering;

/// <summary>Swaps renderers for plainer ones with distance from the camera. Beyond the last level nothing is drawn.</summary>
public sealed class LodGroup : Component, ISlotted
{
    public const int TooFar = -1;

    float[] reaches = [];
    Transform? anchor;
    Stage? watcher;

    public int LevelCount => reaches.Length;

    /// <summary>What the distance is measured to, where that is not the group's own entity: a ragdoll leaves its root behind.</summary>
    public Transform? Anchor
    {
        get => anchor;
        set
        {
            Stage? stage = watcher;
            StopWatching();
            anchor = value;
            if (stage is not null)
                Watch(stage);
        }
    }

    /// <summary>
    /// How near the camera a shadow may fall and still be thrown by the next level's plainer model, which throws much the same
    /// shadow on the ground, as a car's or a person's does. By default never: a tree's crown shades itself, and has to keep its own.
    /// </summary>
    public float PlainShadowReach { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// How far the finest level is shown once <see cref="KeepFinest"/> is called, because its renderers have been changed in a way
    /// that the plainer ones do not show, as a car's dents or a door left open.
    /// </summary>
    public float KeptReach { get; init; }

    /// <summary>The live renderers of all its levels.</summary>
    public ReadOnlySpan<Renderer> Renderers => Members.Items;

    internal SlotList<Renderer> Members { get; } = new();

    int ISlotted.Slot { get; set; }

    /// <summary>Adds the next level, shown out to <paramref name="reach"/>. A renderer may be in several levels.</summary>
    public LodGroup AddLevel(float reach, params ReadOnlySpan<Renderer> renderers)
    {
        reaches = [.. reaches, reach];
        NoteMoved();
        foreach (Renderer renderer in renderers)
            AddToLevel(reaches.Length - 1, renderer);
        return this;
    }

    public void AddToLevel(int level, Renderer renderer) => renderer.JoinLevel(this, level);

    /// <summary>From now on shows the finest level out to <see cref="KeptReach"/>, where that is further than its own reach.</summary>
    public void KeepFinest()
    {
        if (reaches.Length > 1)
            reaches[0] = Math.Clamp(KeptReach, reaches[0], reaches[1]);
    }

    /// <summary>
    /// How far its renderers reached from its <see cref="Place"/> when a view last measured them, so that a view can pass over a
    /// group that is nowhere near it. Not known at first.
    /// </summary>
    public float Extent { get; set; } = float.PositiveInfinity;

    /// <summary>Where distances are measured from, and in w how far off it is still shown at a scale of 1.</summary>
    internal Vector4 Place => new((anchor ?? Transform).Position, reaches.Length == 0 ? 0f : reaches[^1]);

    protected override void OnDestroyed() => StopWatching();

    /// <summary>From when it is first on the stage, it tells the stage whenever it moves.</summary>
    internal void Watch(Stage stage)
    {
        if (watcher is not null)
            return;
        (anchor ?? Transform).Moved += NoteMoved;
        watcher = stage;
        NoteMoved();
    }

    void StopWatching()
    {
        if (watcher is not null)
            (anchor ?? Transform).Moved -= NoteMoved;
        watcher = null;
    }

    // The stage keeps a note of where each group stands, so that a view can pass over those out of reach without visiting them.
    void NoteMoved() => watcher?.NoteMoved(this);

    /// <summary>
    /// The level at <paramref name="detailScale"/>, which chooses among them, but shown as far as <paramref name="scale"/> allows:
    /// a picture with fewer pixels takes plainer models sooner, and loses none of them sooner.
    /// </summary>
    public int LevelFrom(Vector3 eye, float scale, float detailScale)
    {
        float distance = Vector3.Distance((Anchor ?? Transform).Position, eye);
        if (reaches.Length == 0 || distance * scale >= reaches[^1])
            return TooFar;
        int level = LevelAt(distance * detailScale);
        return level == TooFar ? reaches.Length - 1 : level;
    }

    /// <param name="scale">Multiplies the distance: below 1 keeps detail for longer.</param>
    public int LevelFrom(Vector3 eye, float scale = 1f) => LevelAt(Vector3.Distance((Anchor ?? Transform).Position, eye) * scale);

    int LevelAt(float distance)
    {
        for (int level = 0; level < reaches.Length; level++)
        {
            if (distance < reaches[level])
                return level;
        }
        return TooFar;
    }
}
