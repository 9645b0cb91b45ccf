using System.Runtime.InteropServices;

namespace Marigold.Engine.Rendering;

/// <summary>Everything there is to draw, and how. It is only data: whatever draws the game reads it after each frame.</summary>
public sealed class Stage
{
    const float DuskGlow = 0.4f;

    readonly SlotList<Renderer> renderers = new();
    readonly SlotList<LodGroup> groups = new();
    readonly List<Vector4> groupPlaces = [];
    readonly List<bool> groupsMoved = [];
    bool anyGroupMoved;
    readonly List<Camera> cameras = [];
    readonly List<Light> lamps = [];
    readonly List<Light> suns = [];

    public QualitySettings Quality { get; } = new();
    public ShaderGlobals Globals { get; } = new();
    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>Whether it is dark enough for lamps to be switched on.</summary>
    public bool IsDark => Globals.GetFloat(ShaderValues.EmissionStrength) > DuskGlow;

    /// <summary>The live renderers that are in no group.</summary>
    public ReadOnlySpan<Renderer> Renderers => renderers.Items;

    /// <summary>The groups that have live renderers. One look at a far group rules out all of them.</summary>
    public ReadOnlySpan<LodGroup> Groups => groups.Items;

    /// <summary>
    /// For each of <see cref="Groups"/>, in the same order, the point that its distance is measured from, and in w the reach of its
    /// last level. Side by side, they let a view pass over the groups out of reach without visiting each.
    /// </summary>
    public ReadOnlySpan<Vector4> GroupPlaces()
    {
        if (anyGroupMoved)
        {
            for (int slot = 0; slot < groupsMoved.Count; slot++)
            {
                if (groupsMoved[slot])
                    (groupPlaces[slot], groupsMoved[slot]) = (groups.Items[slot].Place, false);
            }
            anyGroupMoved = false;
        }
        return CollectionsMarshal.AsSpan(groupPlaces);
    }

    public ReadOnlySpan<Light> Lamps => CollectionsMarshal.AsSpan(lamps);
    public Occluders? Occluders { get; internal set; }
    public Light? Sun => suns.Count > 0 ? suns[^1] : null;

    /// <summary>The live cameras, in the order they were switched on.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(cameras);

    /// <summary>Cube textures that are due to be drawn. Whatever draws them empties the list.</summary>
    public List<Camera> CubeRequests { get; } = [];

    /// <summary>Materials whose shaders should be built before they are needed. Whatever builds them empties the list.</summary>
    public List<Material> WarmUpRequests { get; } = [];

    /// <summary>
    /// Meshes and textures that a scene on its way in will draw, for whatever draws the game to upload while the loading screen is up.
    /// The scene waits for them while they are being taken.
    /// </summary>
    public Queue<Mesh> MeshUploads { get; } = [];

    /// <inheritdoc cref="MeshUploads"/>
    public Queue<Texture> TextureUploads { get; } = [];

    /// <summary>The scene whose meshes and textures are queued, for whatever draws the game to build the programs it will need.</summary>
    public string? ArrivingScene { get; internal set; }

    /// <summary>How many programs whatever draws the game has still to build for <see cref="ArrivingScene"/>. The scene waits for them too.</summary>
    public int ProgramsLeft { get; set; }

    internal int UploadsLeft => MeshUploads.Count + TextureUploads.Count + ProgramsLeft;

    /// <summary>The camera the window shows: of those without a target the one of greatest depth, and of equals the last switched on.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? top = null;
            foreach (Camera camera in Cameras)
            {
                if (camera.Target is null && (top is null || camera.Depth >= top.Depth))
                    top = camera;
            }
            return top;
        }
    }

    /// <summary>Whether a box on this layer is within the view of a camera that the player looks through.</summary>
    public bool IsInView(Bounds bounds, int layer = 0)
    {
        foreach (Camera camera in Cameras)
        {
            if (!camera.Orthographic && camera.Layers.Contains(layer) && camera.Frustum.Touches(bounds))
                return true;
        }
        return false;
    }

    internal void ResetForScene()
    {
        Atmosphere = new Atmosphere();
        Quality.SceneResolutionScale = 1f;
        CubeRequests.Clear();
        WarmUpRequests.Clear();
        ForgetUploads();
    }

    internal void ForgetUploads()
    {
        MeshUploads.Clear();
        TextureUploads.Clear();
        (ArrivingScene, ProgramsLeft) = (null, 0);
    }

    internal void Add(Renderer renderer)
    {
        if (renderer.Group is { Renderers.IsEmpty: true } group)
        {
            groups.Add(group);
            groupPlaces.Add(group.Place);
            groupsMoved.Add(false);
            group.Watch(this);
        }
        (renderer.Group?.Members ?? renderers).Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        (renderer.Group?.Members ?? renderers).Remove(renderer);
        if (renderer.Group is { Renderers.IsEmpty: true } group)
        {
            // The last group takes the place of the one that leaves, and so does its note.
            int slot = SlotOf(group);
            groups.Remove(group);
            (groupPlaces[slot], groupsMoved[slot]) = (groupPlaces[^1], groupsMoved[^1]);
            groupPlaces.RemoveAt(groupPlaces.Count - 1);
            groupsMoved.RemoveAt(groupsMoved.Count - 1);
        }
    }

    internal void NoteMoved(LodGroup group)
    {
        if (SlotOf(group) is var slot and >= 0)
            (groupsMoved[slot], anyGroupMoved) = (true, true);
    }

    /// <summary>Where a group is in <see cref="Groups"/>, or -1 when it is not there.</summary>
    int SlotOf(LodGroup group) =>
        ((ISlotted)group).Slot is var slot && slot < groups.Items.Length && groups.Items[slot] == group ? slot : -1;

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Light light) => ListFor(light).Add(light);

    internal void Remove(Light light) => ListFor(light).RemoveAt(ListFor(light).LastIndexOf(light));

    List<Light> ListFor(Light light) => light.Kind == LightKind.Sun ? suns : lamps;
}
