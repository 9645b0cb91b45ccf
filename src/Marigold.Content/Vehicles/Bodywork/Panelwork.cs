using Marigold.Content.Kit;
using Marigold.Engine.Rendering;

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

    public void Append(Panelwork other, bool mirrored = false)
    {
        foreach (var (mine, theirs) in (ReadOnlySpan<(MeshBuilder, MeshBuilder)>)[(Painted, other.Painted), (Trim, other.Trim), (Glass, other.Glass)])
        {
            using (mine.Scaled(mirrored ? -1 : 1, 1, 1))
                mine.Append(theirs);
        }
    }

    /// <summary>A copy whose origin is the given point, for a part that turns about it.</summary>
    public Panelwork About(Vector3 pivot, bool mirrored = false)
    {
        var moved = new Panelwork();
        Vector3 shift = -pivot * new Vector3(mirrored ? -1 : 1, 1, 1);
        using (moved.Painted.At(shift))
        using (moved.Trim.At(shift))
        using (moved.Glass.At(shift))
            moved.Append(this, mirrored);
        return moved;
    }

    /// <summary>Paint first, then trim.</summary>
    public Mesh ToMesh() => MeshBuilder.Combine(Painted, Trim);
}
