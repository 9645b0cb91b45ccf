using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>How much of a model is built, by how near it will be seen.</summary>
public enum Detail
{
    Near,
    Middle,
    Far,
}

/// <summary>One piece of a vehicle under construction: what takes the body paint, what does not, and its glass.</summary>
sealed class Panelwork
{
    public MeshBuilder Painted { get; } = new MeshBuilder().Paint(Coat.Bare);
    public MeshBuilder Trim { get; } = new();
    public MeshBuilder Glass { get; } = new MeshBuilder().Paint(Coat.Bare);

    /// <summary>The builder for a coat; none means the body paint.</summary>
    public MeshBuilder In(Coat? coat) => coat is { } given ? Trim.Paint(given) : Painted;

    /// <summary>Draws the right half as given, and again as the left.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Painted.Scaled(-1, 1, 1))
        using (Trim.Scaled(-1, 1, 1))
        using (Glass.Scaled(-1, 1, 1))
            draw();
    }

    public Panelwork Append(Panelwork other, Matrix4x4? placing = null)
    {
        Stamp(Painted, other.Painted);
        Stamp(Trim, other.Trim);
        Stamp(Glass, other.Glass);
        return this;

        void Stamp(MeshBuilder mine, MeshBuilder theirs)
        {
            using (mine.At(placing ?? Matrix4x4.Identity))
                mine.Append(theirs);
        }
    }

    public Panelwork Mirrored() => new Panelwork().Append(this, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>A copy as seen from a pivot, for a part that turns about it.</summary>
    public Panelwork About(Vector3 pivot, float pitch = 0f) =>
        new Panelwork().Append(this, Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateRotationX(-pitch * Scalar.ToRadians));

    /// <summary>Paint first, then trim.</summary>
    public Mesh ToMesh()
    {
        Damage.MapScorching(Painted);
        Damage.MapScorching(Trim);
        return MeshBuilder.Combine(Painted, Trim);
    }
}
