namespace Marigold.Engine.Rendering;

/// <summary>Draws a mesh wherever its bones are. The first bone is taken to be the middle of the body.</summary>
public sealed class SkinnedRenderer(Mesh mesh, Transform[] bones, params Material[] materials) : MeshRenderer(mesh, materials)
{
    public const int MaxBones = 64;

    /// <summary>No pose takes a limb further from the middle than this share of the mesh's diagonal.</summary>
    const float Reach = 0.6f;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; } = bones.Length is > 0 and <= MaxBones ? bones : throw new ArgumentOutOfRangeException(nameof(bones));

    public override Bounds Bounds
    {
        get
        {
            ref readonly Matrix4x4 middle = ref Bones[0].LocalToWorld;

            // A small piece, such as hair, may lie further from the middle than it is big.
            float offCentre = Vector3.Transform(Mesh.Bounds.Centre, Mesh.BindPoses[0]).Length();
            return Bounds.Around(middle.Translation, new Vector3(2f * (Reach * Mesh.Bounds.Size.Length() + offCentre) * middle.Y.Length()));
        }
    }
}
