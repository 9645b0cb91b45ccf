/*
 * Renders the surroundings into a cube texture with a camera of its own, and gives that texture to
 * the target material. The first update makes both, and later ones reuse them, move the camera to
 * camPos and request the faces in a bit mask.
 */
namespace Marigold.Game.Effects;

/// <summary>Keeps a material's reflection up to date with what is really round it.</summary>
public sealed class LiveReflectionCube : Component
{
    const int Faces = 6;
    const float Reach = 100f;

    public int cubemapSize = 128;
    public bool oneFacePerFrame;
    public Transform camPos;
    public Material targetMat;
    public LayerMask layer;
    public Camera? cam;
    public RenderTexture? rtex;

    public void UpdateCubemap(int faceMask)
    {
        cam ??= Scene.Spawn(new Entity("CubemapCamera").At(Transform.Position))
            .Add(new Camera { Enabled = false, Layers = layer, FarClip = Reach });
        // The size is read only when the texture is made, so a later change waits until disabling
        // has cleared the field.
        if (rtex is null)
        {
            rtex = new RenderTexture(cubemapSize, cubemapSize) { IsCube = true };
            targetMat.Set(ShaderValues.Cube, rtex);
        }

        cam.Target = rtex;
        cam.Transform.Position = camPos.Position;
        cam.RequestCubeFaces(faceMask);
    }

    protected override void OnStart() => UpdateCubemap(Camera.AllCubeFaces);

    /// <summary>
    /// In frame 8, 8 % 6 is 2 and the mask is 1 &lt;&lt; 2 = 4, so six frames renew the whole cube.
    /// </summary>
    protected override void OnAfterFrame() => UpdateCubemap(oneFacePerFrame ? 1 << Clock.Frame % Faces : Camera.AllCubeFaces);

    protected override void OnDisabled()
    {
        cam?.Entity.Destroy();
        targetMat.Set(ShaderValues.Cube, (Texture?)null);
        (cam, rtex) = (null, null);
    }
}
