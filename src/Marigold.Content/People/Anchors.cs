/*
 * Hangs a named, empty child on a bone of the rig for each place where something is worn, so that
 * it moves with that bone.
 */
using Marigold.Content.Animations;

namespace Marigold.Content.People;

/// <summary>The names of the points on the player where worn and carried things attach.</summary>
public static class Anchors
{
    public const string Hat = "HatAnchor";
    public const string Eyes = "EyesAnchor";
    public const string Neck = "NeckAnchor";
    public const string Back = "BackAnchor";
    public const string Belt = "BeltAnchor";

    internal static void AddTo(HumanRig rig)
    {
        Add(Hat, HumanBone.Head, Skull.Centre);
        Add(Eyes, HumanBone.Head, Skull.Centre + new Vector3(0, -0.015f, 0.225f));
        Add(Neck, HumanBone.Chest, new Vector3(0, Physique.NeckBase, -0.02f));
        Add(Back, HumanBone.Chest, new Vector3(0, 2.6f, -0.25f));
        Add(Belt, HumanBone.Hips, new Vector3(0.34f, Physique.Waistband, 0));

        // Positions are written in the space of the whole model in its bind pose. Taking away the
        // bone's own bind position leaves the offset that a child needs.
        void Add(string name, HumanBone bone, Vector3 position) => rig[bone].Entity.AddChild(name, position - Skeleton.BindPosition(bone));
    }
}
