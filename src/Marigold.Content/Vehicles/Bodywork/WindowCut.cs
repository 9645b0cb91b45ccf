/*
 * Turns window sizes given as lengths into fractions of one panel, by measuring the surface in the
 * constructor. Low and High then give the glass edges at a place along the panel, bent by Rounding
 * near a closed end. Cuts lists the columns that follow those corners, and Border strings the
 * edges into one line.
 */
namespace Marigold.Content.Vehicles;

/// <summary>Where a panel's window lies, in the panel's own (along, height) fractions. An open end continues in the other half.</summary>
sealed class WindowCut
{
    const float PillarHalfWidth = 0.105f;
    const float WindowCorner = 0.16f;
    const float WindowLedge = 0.05f;

    readonly float startCorner;
    readonly float endCorner;
    readonly float low;
    readonly float high;
    readonly float cornerHeight;

    public WindowCut(Curved surface, bool openStart, bool openEnd, float header)
    {
        // Measured close to each end, as a panel may stretch unevenly: if 0.05 along covers a
        // length of 0.1, the scale is 0.5 and the pillar takes 0.0525. The caps of 0.2 keep the
        // corners apart, at worst ending at 0.4 and 0.6.
        const float Probe = 0.05f;
        float startScale = Probe / Vector3.Distance(surface(0f, 0.5f), surface(Probe, 0.5f));
        float endScale = Probe / Vector3.Distance(surface(1f, 0.5f), surface(1 - Probe, 0.5f));
        float heightScale = 1 / Vector3.Distance(surface(0.5f, 0f), surface(0.5f, 1f));
        Start = openStart ? 0f : MathF.Min(0.2f, PillarHalfWidth * startScale);
        End = openEnd ? 1f : 1 - MathF.Min(0.2f, PillarHalfWidth * endScale);
        startCorner = openStart ? 0f : MathF.Min(0.2f, WindowCorner * startScale);
        endCorner = openEnd ? 0f : MathF.Min(0.2f, WindowCorner * endScale);
        low = WindowLedge * heightScale;
        high = 1 - header * heightScale;
        cornerHeight = MathF.Min(0.2f, WindowCorner * 0.7f * heightScale);
    }

    public float Start { get; }
    public float End { get; }
    public float[] Cuts => [Start + startCorner * 0.35f, Start + startCorner, End - endCorner, End - endCorner * 0.35f];

    public float Low(float along) => low + Rounding(along) * 0.5f;

    public float High(float along) => high - Rounding(along);

    public float[] PillarRows(float along) => [0f, Low(along), 0.5f, High(along), 1f];

    public IEnumerable<Vector2> Border(float[] columns)
    {
        // Columns must rise. With one open end the run begins there, so the line stays open on
        // that side; with both closed, two more points bring it back to its start.
        float[] run = Start > 0 ? [.. columns.Reverse()] : columns;
        IEnumerable<Vector2> loop =
        [
            .. run.Select(along => new Vector2(along, Low(along))),
            new Vector2(run[^1], 0.5f),
            .. run.Reverse().Select(along => new Vector2(along, High(along))),
        ];
        return Start > 0 && End < 1 ? [.. loop, new(End, 0.5f), new(End, Low(End))] : loop;
    }

    float Rounding(float along)
    {
        // 1 at the closed end and 0 where the corner is done. Halfway in, 1 - sqrt(0.75) gives
        // 0.134 of cornerHeight.
        float fromStart = startCorner > 0 ? 1 - (along - Start) / startCorner : 0f;
        float fromEnd = endCorner > 0 ? 1 - (End - along) / endCorner : 0f;
        float into = MathF.Max(fromStart, fromEnd).Clamp01();
        return cornerHeight * (1 - MathF.Sqrt(1 - into * into));
    }
}
