using System.Runtime.CompilerServices;

namespace Marigold.Content.Kit;

public sealed partial class MeshBuilder
{
    Placing placing = new(Matrix4x4.Identity);

    /// <summary>From the space that shapes are being given in to the space of the mesh.</summary>
    public Matrix4x4 Matrix => placing.Matrix;

    /// <summary>Places the shapes that follow, until the scope is disposed. Scopes nest.</summary>
    /// <remarks>Compiled fully from its first call, as the corners that it places are: the island is built while the world first loads.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Scope At(Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        placing = new Placing(matrix * placing.Matrix);
        return scope;
    }

    public Scope At(Vector3 position, Quaternion rotation) =>
        At(Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position });

    /// <summary>Degrees: positive yaw turns right and positive pitch is nose down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        return At((Matrix4x4.CreateScale(scale) * turn) with { Translation = position });
    }

    public Scope At(float x, float y, float z) => At(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>A negative factor mirrors, and the faces still look outward.</summary>
    public Scope Scaled(float x, float y, float z) => At(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moves to a point and turns y along a direction, so that lathes and prisms lie along it.</summary>
    public Scope Along(Vector3 position, Vector3 direction)
    {
        Vector3 y = direction == Vector3.Zero ? Vector3.UnitY : Unit(direction);
        Vector3 x = Unit(Vector3.Cross(y, MathF.Abs(y.Z) < 0.9f ? Vector3.UnitZ : -Vector3.UnitY));
        Vector3 z = Vector3.Cross(x, y);
        return At(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, position.X, position.Y, position.Z, 1));
    }

    /// <summary>Draws something as given, and again on the other side of x = 0.</summary>
    public MeshBuilder MirrorX(Action draw) => Twice(draw, new Vector3(-1, 1, 1));

    public MeshBuilder MirrorZ(Action draw) => Twice(draw, new Vector3(1, 1, -1));

    /// <summary>Draws something several times, turned evenly round the y axis: spokes, petals, legs.</summary>
    public MeshBuilder Around(int copies, Action draw)
    {
        for (int i = 0; i < copies; i++)
        {
            using (At(Vector3.Zero, yaw: 360f * i / copies))
                draw();
        }
        return this;
    }

    MeshBuilder Twice(Action draw, Vector3 flip)
    {
        var (color, surface) = (Color, Surface);
        draw();
        Paint(color, surface);
        using (Scaled(flip.X, flip.Y, flip.Z))
            draw();
        return this;
    }

    /// <summary>Puts the builder's placing back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly Placing before = builder.placing;

        public void Dispose() => builder.placing = before;
    }

    readonly struct Placing
    {
        public readonly Matrix4x4 Matrix;
        public readonly bool Mirrored;

        // Cofactors, which keep normals square to their faces under uneven scale.
        readonly Vector3 normalX;
        readonly Vector3 normalY;
        readonly Vector3 normalZ;

        public Placing(Matrix4x4 matrix)
        {
            Vector3 x = new(matrix.M11, matrix.M12, matrix.M13);
            Vector3 y = new(matrix.M21, matrix.M22, matrix.M23);
            Vector3 z = new(matrix.M31, matrix.M32, matrix.M33);
            Matrix = matrix;
            Mirrored = Vector3.Dot(x, Vector3.Cross(y, z)) < 0;
            float sign = Mirrored ? -1 : 1;
            normalX = Vector3.Cross(y, z) * sign;
            normalY = Vector3.Cross(z, x) * sign;
            normalZ = Vector3.Cross(x, y) * sign;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Vector3 Point(Vector3 point) => Vector3.Transform(point, Matrix);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Vector3 Normal(Vector3 normal) => Unit(normalX * normal.X + normalY * normal.Y + normalZ * normal.Z);
    }
}
