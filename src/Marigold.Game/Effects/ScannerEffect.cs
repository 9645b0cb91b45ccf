namespace Marigold.Game.Effects;

/// <summary>A wave of light that spreads out over the world from the camera when C is pressed.</summary>
public sealed class ScannerEffect : CameraEffect
{
    public Material mat;
    public float velocity = 5f;
    public bool isScanning;
    public float dis;

    public override void AddPasses(List<EffectPass> passes)
    {
        if (isScanning && dis < Entity.Require<Camera>().FarClip)
            passes.Add(new EffectPass(mat.Set(ShaderValues.ScanDistance, dis)));
    }

    protected override void OnStart() => Runtime.Graphics.MainCamera?.ProvidesDepth = true;

    protected override void OnFrame()
    {
        if (isScanning)
            dis += Clock.Delta * velocity;
        if (Input.KeyPressed(Key.C) && !Input.KeysTaken)
            (dis, isScanning) = (0f, true);
    }
}
