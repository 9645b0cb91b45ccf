/*
 * Runs a weapon's drawing lambda once, on the first read of any mesh or point, and keeps the
 * separate parts, the joined Whole and the points together, so that they come from the same run.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Weapons;

/// <summary>The meshes of one weapon, made when first wanted.</summary>
public sealed class WeaponModel
{
    readonly Lazy<(Mesh Body, Mesh Moving, Mesh Round, Mesh Flame, Vector3 FlameRoot, Mesh Whole, Vector3 Muzzle)> made;

    internal WeaponModel(Action<Gunsmith> draw)
    {
        made = new(() =>
        {
            var smith = new Gunsmith();
            draw(smith);
            var whole = new MeshBuilder().Append(smith.Body).Append(smith.Moving).Append(smith.Round);
            // The flame is drawn about its own origin, so it alone has to be moved to its root;
            // the other parts already share the weapon's space.
            using (whole.At(smith.FlameRoot))
                whole.Append(smith.Flame);
            return (smith.Body.ToMesh(), smith.Moving.ToMesh(), smith.Round.ToMesh(), smith.Flame.ToMesh(), smith.FlameRoot,
                whole.ToMesh(), smith.Muzzle);
        });
        // A lambda, not the mesh itself, or making the icon would force the drawing at once.
        Icon = new Portrait(() => Whole);
    }

    public Mesh Body => made.Value.Body;
    public Mesh Moving => made.Value.Moving;
    public Mesh Round => made.Value.Round;
    public Mesh Flame => made.Value.Flame;
    public Vector3 FlameRoot => made.Value.FlameRoot;
    public Mesh Whole => made.Value.Whole;
    public Vector3 Muzzle => made.Value.Muzzle;
    public Picture Icon { get; }
}
