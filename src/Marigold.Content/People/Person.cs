using Marigold.Content.Animations;
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>The visible part of a human: a skeleton under a root whose origin is between the feet, and what is drawn on it.</summary>
/// <param name="Face">The nearest renderer of the skin, which has the <see cref="FaceShape"/> blend shapes.</param>
/// <param name="Renderers">Every renderer of the person, for hiding or tinting them all.</param>
public sealed record Person(HumanRig Rig, SkinnedRenderer Face, IReadOnlyList<MeshRenderer> Renderers)
{
    static readonly (Detail Detail, float Reach)[] Levels = [(Detail.Near, 20), (Detail.Middle, 60), (Detail.Far, 260)];

    /// <summary>
    /// The middle model's shadow is the same as the finest one's even at the camera's feet: the limbs it leaves plainer are
    /// a few texels of a shadow map across.
    /// </summary>
    const float PlainShadowReach = 0f;

    /// <summary>
    /// Out to where the player keeps the finest detail, in a picture 1080 rows high and at the finest quality: past the camera on foot
    /// and behind a bike. Behind a car, where the bodywork hides all but his head and shoulders, he wears the plainer pieces, as he
    /// does sooner at the lower qualities.
    /// </summary>
    const float HeroReach = 20f;

    /// <summary>The name of the child that holds the player's plainer pieces.</summary>
    const string PlainerChild = "Plainer";

    /// <summary>A hat that is an entity of its own under the head, where it was asked for.</summary>
    public Entity? Hat { get; private init; }

    public SkinnedRenderer? Top { get; private init; }

    /// <summary>
    /// The player: the finest detail, and each piece its own child of the root, named as in <see cref="Piece"/>. Further off, and
    /// for the shadow, the same pieces in less detail stand in, under a child of their own.
    /// </summary>
    public static Person Hero(Entity root, Look look)
    {
        HumanRig rig = Skeleton.Build(root);
        Anchors.AddTo(rig);
        SkinnedRenderer[] pieces = Pieces(root, PersonMeshes.Of(look, Detail.Hero), rig);
        SkinnedRenderer[] plain = Pieces(root.AddChild(PlainerChild), PersonMeshes.Of(look, Detail.Middle), rig);
        root.Add(new LodGroup { Anchor = rig[HumanBone.Hips], PlainShadowReach = PlainShadowReach })
            .AddLevel(HeroReach, pieces)
            .AddLevel(float.PositiveInfinity, plain);
        return new Person(rig, pieces[0], [.. pieces, .. plain]);
    }

    /// <summary>Anyone else: one draw, in less detail with distance.</summary>
    /// <param name="looseHat">Makes the hat an entity of its own, so that it can come off.</param>
    /// <param name="ownTop">Gives the top a renderer of its own, so that a material can dye it.</param>
    /// <param name="detailShare">
    /// The share of the usual distances out to which the finer models are kept, for someone mostly hidden; the plainest still
    /// reaches as far.
    /// </param>
    public static Person Build(Entity root, Look look, bool looseHat = false, bool ownTop = false, float detailShare = 1f)
    {
        HumanRig rig = Skeleton.Build(root);
        LodGroup group = root.Add(new LodGroup { Anchor = rig[HumanBone.Hips], PlainShadowReach = PlainShadowReach });
        var renderers = new List<MeshRenderer>();
        foreach (var (detail, reach) in Levels)
        {
            PersonMeshes meshes = PersonMeshes.Of(look, detail);
            renderers.Add(Skin(root, detail.ToString(), meshes.Without(looseHat, ownTop), rig));
            group.AddLevel(detail == Levels[^1].Detail ? reach : reach * detailShare, renderers[^1]);
        }

        SkinnedRenderer? top = ownTop ? Skin(root, nameof(Piece.Top), PersonMeshes.Of(look, Detail.Near).Only(Piece.Top)!, rig) : null;
        if (top is not null)
        {
            top.MaxDistance = Levels[^1].Reach;
            renderers.Add(top);
        }

        Entity? hat = looseHat && look.Hat is not null ? PutOn(rig, look.Hat) : null;
        return new Person(rig, (SkinnedRenderer)renderers[0], [.. renderers, .. hat?.GetAllBelow<MeshRenderer>() ?? []])
        {
            Hat = hat,
            Top = top,
        };
    }

    /// <summary>Adds a hat or helmet as a rigid child of the head, with its origin at the centre of the skull.</summary>
    public static Entity PutOn(HumanRig rig, Hat hat)
    {
        Entity worn = rig[HumanBone.Head].Entity.AddChild(hat.Style.ToString(), Skull.Centre - Skeleton.BindPosition(HumanBone.Head));
        worn.Add(new MeshRenderer(Hatter.Loose[hat]) { MaxDistance = Levels[^1].Reach, IsWorn = true });
        return worn;
    }

    /// <summary>Models many looks side by side, so that building the people who wear them takes no time.</summary>
    public static void Prepare(IEnumerable<Look> looks) =>
        Parallel.ForEach(
            looks.SelectMany(_ => Levels, (look, level) => (look, level.Detail)), job => _ = PersonMeshes.Of(job.look, job.Detail).Whole);

    static SkinnedRenderer[] Pieces(Entity root, PersonMeshes meshes, HumanRig rig) => [.. Enum.GetValues<Piece>()
        .Where(piece => meshes.Only(piece) is not null)
        .Select(piece => Skin(root, piece.ToString(), meshes.Only(piece)!, rig))];

    static SkinnedRenderer Skin(Entity root, string name, Mesh mesh, HumanRig rig) =>
        root.AddChild(name).Add(new SkinnedRenderer(mesh, rig.bones));
}
