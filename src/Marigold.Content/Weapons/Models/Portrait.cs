/*
 * Paints a weapon's mesh flat, as seen along the x axis, into a 400 by 240 texture, then draws
 * that texture wherever the icon is wanted. The first Draw asks for the mesh and paints it; later
 * ones reuse the texture and apply only the box and tint. Paint poses the mesh, drops the faces
 * turned away, sorts the rest from back to front and gives Skia colours that are already lit.
 */
using Marigold.Content.Kit;
using SkiaSharp;

namespace Marigold.Content.Weapons;

/// <summary>A weapon's icon: its own model from the side, lightened to stand out on a dark panel.</summary>
sealed class Portrait(Func<Mesh> model) : Picture
{
    const int Width = 400;
    const int Height = 240;

    /// <summary>Something this much taller than long is shown leaning, which lets it be bigger.</summary>
    const float Lanky = 2.2f;

    static readonly Vector3 Lamp = Vector3.Normalize(new Vector3(0.75f, 0.65f, 0.1f));
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Lazy<Texture> painted = new(() => Texture.Paint(Width, Height, canvas => Paint(canvas, model())));

    public override void Draw(Brush brush, SKRect box, Color tint) =>
        brush.Canvas.DrawImage(painted.Value.Image, box.AspectFit(new SKSize(Width, Height)), Smooth, brush.Fill(tint));

    static void Paint(SKCanvas canvas, Mesh mesh)
    {
        var posed = new MeshBuilder();
        bool lanky = mesh.Bounds.Size.Y > mesh.Bounds.Size.Z * Lanky;
        // Pitch 58 spreads a tall model over the wide picture: at 1.67 tall and 0.18 long, 1.67 >
        // 0.18 * 2.2, so it leans.
        using (posed.At(
            Vector3.Zero, pitch: lanky ? 58 : mesh.Bounds.Size.Z > 1 ? -14 : 0, roll: mesh.Bounds.Size.X > mesh.Bounds.Size.Y ? -35 : 0))
            posed.Append(mesh);

        Vertex[] vertices = posed.Vertices.ToArray();
        Bounds bounds = posed.ToMesh().Bounds;
        // The tighter side decides: a model 2 long and 0.5 high gets min(200, 412.8) * 0.97 = 194
        // pixels per unit.
        float scale = MathF.Min(Width / bounds.Size.Z, Height * 0.86f / bounds.Size.Y) * 0.97f;
        // No depth test sorts this out on a canvas, so later faces cover earlier ones. The viewer
        // is on the +x side, so the faces with the greatest x must come last.
        Vertex[] corners = [.. posed.Indices.ToArray().Select(index => vertices[index]).Chunk(3)
            .Where(face => Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).X > 0)
            .OrderBy(face => face.Sum(corner => corner.Position.X))
            .SelectMany(face => face)];

        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawVertices(SKVertexMode.Triangles, Array.ConvertAll(corners, Spot), Array.ConvertAll(corners, Shade), white);

        SKPoint Spot(Vertex corner) =>
            new(Width / 2f + (corner.Position.Z - bounds.Centre.Z) * scale, Height / 2f - (corner.Position.Y - bounds.Centre.Y) * scale);

        static SKColor Shade(Vertex corner)
        {
            // For a unit normal the lamp's factor runs from 0.25 to 1.25, so a channel can pass 1
            // and needs the clamp below.
            Color color = corner.Color.Lighter(0.42f) * (0.75f + 0.5f * Vector3.Dot(corner.Normal, Lamp));
            return (SKColor)new SKColorF(color.R, color.G, color.B).Clamp();
        }
    }
}
