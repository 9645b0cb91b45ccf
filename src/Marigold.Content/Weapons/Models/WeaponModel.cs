using Marigold.Content.Kit;

namespace Marigold.Content.Weapons;

/// <summary>The meshes of one weapon, made when first wanted.</summary>
public sealed class WeaponModel
{
    readonly Lazy<(Mesh Body, Mesh Moving, Mesh Round, Mesh Whole, Vector3 Muzzle)> made;

    internal WeaponModel(Action<Gunsmith> draw)
    {
        made = new(() =>
        {
            var smith = new Gunsmith();
            draw(smith);
            Mesh whole = new MeshBuilder().Append(smith.Body).Append(smith.Moving).Append(smith.Round).ToMesh();
            return (smith.Body.ToMesh(), smith.Moving.ToMesh(), smith.Round.ToMesh(), whole, smith.Muzzle);
        });
        Icon = new Portrait(() => Whole);
    }

    public Mesh Body => made.Value.Body;
    public Mesh Moving => made.Value.Moving;
    public Mesh Round => made.Value.Round;
    public Mesh Whole => made.Value.Whole;
    public Vector3 Muzzle => made.Value.Muzzle;
    public Picture Icon { get; }
}
