/*
 * Turns a look's sex, Weight and Muscle into the three forms that describe a bare body: torso, arm
 * and leg. The tables hold one slice per height, and the constructor pads each of them by Weight
 * and Muscle before the forms are made. The forms are set only there, so a Physique belongs to one
 * look and does not change afterwards.
 */
namespace Marigold.Content.People;

/// <summary>
/// The bare shape of one body. Limbs are those of the right side, about their own bones; an arm's y runs down from its shoulder.
/// </summary>
sealed class Physique
{
    public const float Crotch = 1.73f;
    public const float Waistband = 2.04f;
    public const float Armpit = 2.66f;
    public const float ShoulderTop = 2.945f;
    public const float NeckBase = 3.035f;

    /// <summary>
    /// Rows rise from crotch to head. A slice is a height, a half-width, the depth in front and the
    /// depth behind, which is negative. Fat and Muscle are what one unit of Weight or Muscle adds
    /// at that height, so the belly row at 2.22 takes the most fat.
    /// </summary>
    static readonly (Slice Man, Slice Woman, float Fat, float Muscle)[] TorsoSlices =
    [
        (new(Crotch, 0.335f, 0.15f, -0.19f), new(Crotch, 0.35f, 0.14f, -0.2f), 0.045f, 0),
        (new(1.87f, 0.33f, 0.175f, -0.215f), new(1.87f, 0.352f, 0.16f, -0.235f), 0.07f, 0),
        (new(Waistband, 0.292f, 0.175f, -0.168f), new(Waistband, 0.3f, 0.155f, -0.175f), 0.105f, 0),
        (new(2.22f, 0.268f, 0.178f, -0.138f), new(2.22f, 0.232f, 0.14f, -0.125f), 0.125f, 0.005f),
        (new(2.42f, 0.298f, 0.195f, -0.17f), new(2.42f, 0.252f, 0.168f, -0.145f), 0.09f, 0.025f),
        (new(2.56f, 0.33f, 0.215f, -0.198f), new(2.56f, 0.282f, 0.24f, -0.162f), 0.052f, 0.04f),
        (new(Armpit, 0.34f, 0.218f, -0.214f), new(Armpit, 0.29f, 0.232f, -0.17f), 0.028f, 0.04f),
        (new(2.81f, 0.34f, 0.19f, -0.208f), new(2.81f, 0.3f, 0.155f, -0.165f), 0.015f, 0.028f),
        (new(ShoulderTop, 0.28f, 0.13f, -0.165f), new(ShoulderTop, 0.255f, 0.095f, -0.135f), 0.01f, 0.015f),
        (new(3f, 0.19f, 0.095f, -0.14f), new(3f, 0.145f, 0.07f, -0.118f), 0.012f, 0.02f),
        (new(NeckBase, 0.112f, 0.078f, -0.125f), new(NeckBase, 0.088f, 0.06f, -0.106f), 0.012f, 0.016f),
        (new(3.11f, 0.094f, 0.072f, -0.112f), new(3.11f, 0.074f, 0.056f, -0.094f), 0.014f, 0.016f),
        (new(3.28f, 0.1f, 0.09f, -0.125f), new(3.28f, 0.082f, 0.08f, -0.11f), 0.014f, 0.014f),
    ];

    /// <summary>
    /// Heights are negative because y runs down from the shoulder: the first row is the far end of
    /// the arm.
    /// </summary>
    static readonly (Slice Slice, float Fat, float Muscle)[] ArmSlices =
    [
        (new(-1.34f, 0.037f, 0.078f, -0.078f), 0.002f, 0.002f),
        (new(-1.25f, 0.048f, 0.08f, -0.074f), 0.003f, 0.003f),
        (new(-1.15f, 0.043f, 0.054f, -0.054f), 0.005f, 0.005f),
        (new(-0.98f, 0.06f, 0.066f, -0.066f), 0.01f, 0.014f),
        (new(-0.76f, 0.083f, 0.086f, -0.086f), 0.014f, 0.022f),
        (new(-0.62f, 0.078f, 0.076f, -0.084f), 0.016f, 0.014f),
        (new(-0.42f, 0.092f, 0.102f, -0.098f), 0.02f, 0.036f),
        (new(-0.17f, 0.105f, 0.112f, -0.112f), 0.018f, 0.028f),
    ];

    /// <summary>
    /// There is no muscle column, as the constructor uses half the fat figure. The last height,
    /// 1.6, is also the divisor in LegScale.
    /// </summary>
    static readonly (Slice Slice, float Fat)[] LegSlices =
    [
        (new(0.12f, 0.06f, 0.07f, -0.072f), 0.004f),
        (new(0.3f, 0.062f, 0.064f, -0.07f), 0.008f),
        (new(0.7f, 0.102f, 0.088f, -0.13f), 0.018f),
        (new(0.9f, 0.098f, 0.1f, -0.104f), 0.018f),
        (new(1.02f, 0.106f, 0.118f, -0.102f), 0.02f),
        (new(1.3f, 0.138f, 0.15f, -0.14f), 0.026f),
        (new(1.6f, 0.155f, 0.162f, -0.172f), 0.024f),
    ];

    public Physique(Look look)
    {
        // Must be set before Arm, which is scaled by it.
        Slimness = look.Female ? 0.8f : 1;
        ShoulderInset = look.Female ? 0.07f : 0.048f;
        Torso = new Form(2.25f, [.. TorsoSlices.Select(row => Padded(look.Female ? row.Woman : row.Man, 1, row.Fat, row.Muscle, 1.45f))]);
        Arm = new Form(2.1f, [.. ArmSlices.Select(row => Padded(row.Slice, Slimness, row.Fat, row.Muscle, 1))]);
        Leg = new Form(2.1f, [.. LegSlices.Select(row => Padded(row.Slice, LegScale(row.Slice.Y), row.Fat, row.Fat * 0.5f, 1))]);

        // A woman's leg is slimmer low down and a little fuller at the top: 0.872 at 0.12, rising
        // to 1.02 at 1.6.
        float LegScale(float y) => look.Female ? 0.86f.Blend(1.02f, y / 1.6f) : 1;

        Slice Padded(Slice slice, float scale, float fat, float muscle, float belly)
        {
            // Weight below zero counts for 0.35 of its size, so at the belly row -1 takes off
            // 0.044 where +1 adds 0.125.
            float weight = look.Weight * fat * (look.Weight < 0 ? 0.35f : 1);
            float bulk = look.Muscle * muscle;
            // Belly moves fat from back to front without changing the total depth: at 1.45, a
            // weight of 0.125 adds 0.181 in front and 0.069 behind. The back is negative, so it
            // grows by subtraction.
            Vector3 sizes = slice.Sizes * scale + new Vector3(weight + bulk, weight * belly + bulk, -weight * (2 - belly) - bulk);
            return new Slice(slice.Y, sizes.X, sizes.Y, sizes.Z);
        }
    }

    public Form Torso { get; }
    public Form Arm { get; }
    public Form Leg { get; }

    /// <summary>The scale of hands and feet.</summary>
    public float Slimness { get; }

    /// <summary>Everyone has the same shoulder joints, so narrow shoulders are modelled this far inside them.</summary>
    public float ShoulderInset { get; }

    /// <summary>The torso under cloth, which draws in toward the neck.</summary>
    public Form Clothed(float ease) => Torso.Grown(y => ease * 1f.Blend(0.35f, y.FractionBetween(ShoulderTop, NeckBase)));
}
