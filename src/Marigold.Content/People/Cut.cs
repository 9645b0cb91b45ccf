/*
 * Turns a look's clothes into rings that describe the surface of torso, arms and legs. Torso, Arm
 * and Leg each list bands from the top down, and a band starts where the one before it ends, so
 * their order matters. Stations then walks such a list against falling heights and works out each
 * ring's distance off the skin, band and shading. The look and the level of detail are fixed at
 * construction.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>What covers a stretch of the torso or of a limb, down to a height, and how far it stands off the skin there.</summary>
readonly record struct Band(float DownTo, Color Color, float Ease, Piece Piece, float Flare = 0)
{
    /// <summary>
    /// Lies below any real height, so Stations clamps it to the last height given and the band runs
    /// to the end of the part.
    /// </summary>
    public const float End = float.MinValue;
}

/// <summary>One ring of a body part: its height, its distance off the skin, and the band that runs down from it.</summary>
readonly record struct Station(float Y, float Ease, Band Below, float Occlusion = 0);

/// <summary>Cuts a look's clothes into bands, from the top of each body part down.</summary>
sealed class Cut(Look look, Detail detail)
{
    const float Wrist = -1.13f;
    const float Snug = 0.006f;
    const float HemShadow = 0.5f;

    readonly Top top = look.Top;
    readonly Bottom bottom = look.Bottom;

    public bool Sleeveless => top.Style is TopStyle.Bare or TopStyle.Vest or TopStyle.CropTop;

    public bool Skirted => bottom.Style is BottomStyle.Skirt or BottomStyle.LongSkirt;

    /// <summary>
    /// A thin top goes inside a skirt: a tee's 0.013 passes this test, a jumper's 0.022 does not.
    /// </summary>
    public bool TuckedIn =>
        top.Style is TopStyle.Shirt or TopStyle.Uniform or TopStyle.Blouse or TopStyle.Overalls || (Skirted && TopEase < 0.02f);

    public float TopEase => top.Style switch
    {
        TopStyle.Bare => 0,
        TopStyle.Vest or TopStyle.CropTop or TopStyle.Blouse => 0.008f,
        TopStyle.Hoodie or TopStyle.Bomber or TopStyle.Coat or TopStyle.Overalls => 0.03f,
        TopStyle.Jumper or TopStyle.Blazer => 0.022f,
        _ => 0.013f,
    };

    public float SkirtHem => bottom.Style == BottomStyle.LongSkirt ? 0.72f : 1.2f;

    public Band[] Torso()
    {
        Band seat = new(Band.End, bottom.Color, Snug, Piece.Bottom);
        Band[] waistband =
            [Bare(Physique.Waistband + 0.04f), seat with { DownTo = 2.02f, Color = bottom.Color.Darker(0.15f), Ease = 0.012f }];
        // The first matching arm wins. CropTop must stand before the TuckedIn test, which a crop
        // top worn with a skirt would also pass.
        Band[] below = top.Style switch
        {
            TopStyle.Bare => waistband,
            TopStyle.CropTop => [Cloth(2.42f), Trim(2.38f, TopEase), .. waistband],
            _ when TuckedIn => [.. Printed(2.1f), new(2.02f, Skirted ? look.Accent : Palette.Brown.Darker(0.45f), 0.02f, Piece.Bottom)],
            TopStyle.Bomber or TopStyle.Hoodie or TopStyle.Jumper => [.. Printed(2.05f), Trim(1.96f, 0.018f)],
            TopStyle.Blazer or TopStyle.Coat => [Cloth(1.82f) with { Flare = 0.012f }],
            _ => [.. Printed(1.92f, flare: 0.016f)],
        };
        return [Bare(Physique.NeckBase), .. below, seat];
    }

    public Band[] Arm()
    {
        // Sleeveless tops must be caught first, or the last arm would give a vest long sleeves.
        // Their empty list leaves the arm to the skin band added below.
        Band[] sleeve = top.Style switch
        {
            _ when Sleeveless => [],
            TopStyle.Tee or TopStyle.Blouse => [Cloth(look.Female ? -0.28f : -0.38f) with { Flare = 0.012f }],
            TopStyle.Polo or TopStyle.Uniform => [Cloth(-0.36f), Trim(-0.41f, TopEase)],
            TopStyle.Shirt => [Cloth(-0.72f), Trim(-0.82f, 0.024f)],
            TopStyle.Waistcoat =>
                [Cloth(-0.72f) with { Color = top.Under ?? top.Trim }, Cloth(-0.8f) with { Color = top.Under ?? top.Trim, Ease = 0.024f }],
            TopStyle.Blazer or TopStyle.Coat => [Cloth(-1.08f), new(Wrist, top.Under ?? top.Trim, 0.01f, Piece.Top)],
            TopStyle.Bomber => [Cloth(-1.04f) with { Ease = 0.024f }, Trim(Wrist, 0.01f)],
            _ => [Cloth(-1.04f) with { Ease = 0.02f }, Trim(Wrist, 0.009f)],
        };
        // Skin fills the gap between sleeve and glove. After a sleeve that already ends at Wrist
        // this band has no height, and Stations drops it.
        return look.Gloves is { } gloves ? [.. sleeve, Bare(Wrist), new(Band.End, gloves, 0.004f, Piece.Extras)] : [.. sleeve,
            Bare(Band.End)];
    }

    public Band[] Leg()
    {
        Band cloth = new(0.2f, bottom.Color, Snug, Piece.Bottom, Flare: look.Female ? 0.024f : 0.042f);
        Band[] legwear = bottom.Style switch
        {
            BottomStyle.Jeans =>
                [cloth with { DownTo = 0.3f, Flare = 0.026f }, new(0.22f, bottom.Color.Lighter(0.28f), 0.042f, Piece.Bottom)],
            BottomStyle.Joggers or BottomStyle.Cargo =>
                [cloth with { DownTo = 0.33f }, new(0.23f, bottom.Color.Darker(0.2f), 0.012f, Piece.Bottom)],
            BottomStyle.Leggings => [cloth with { DownTo = 0.34f, Flare = 0 }],
            BottomStyle.Shorts => [cloth with { DownTo = look.Female ? 1.44f : 1.12f, Flare = look.Female ? 0.012f : 0.028f }],

            // Thighs in the skirt's colour do not show when a long stride pushes them through it.
            BottomStyle.Skirt or BottomStyle.LongSkirt => [new(SkirtHem + 0.12f, bottom.Color, 0, Piece.Bottom)],
            _ => [cloth],
        };
        if (look.Shoes.Style is not (ShoeStyle.Boots or ShoeStyle.TallBoots))
            return [.. legwear, Bare(Band.End)];

        float bootTop = look.Shoes.Style == ShoeStyle.Boots ? 0.42f : 0.82f;
        // Trousers reaching below the boot top are cut off there and lose their cuff, as jeans do,
        // whose first band ends at 0.3. Shorts end at 1.12 or higher, so they stay whole and skin
        // fills the gap.
        Band[] above = legwear[0].DownTo < bootTop ? [legwear[0] with { DownTo = bootTop, Flare = 0.012f }] : [.. legwear, Bare(bootTop)];
        return [.. above, new(bootTop - 0.07f, look.Shoes.Color.Lighter(0.12f), 0.034f, Piece.Shoes),
            new(Band.End, look.Shoes.Color, 0.02f, Piece.Shoes)];
    }

    /// <summary>Rings at the given falling heights, and more where one band meets the next: two of them for a hem with a thickness.</summary>
    public List<Station> Stations(Band[] bands, float[] heights)
    {
        var stations = new List<Station>();
        float from = heights[0];
        foreach (Band band in bands.Where(band => detail > Detail.Far || !IsSliver(bands, band)))
        {
            // A band left with no height is skipped without moving the start, so the next one
            // joins directly to the band above.
            float to = MathF.Max(band.DownTo, heights[^1]);
            if (to >= from)
                continue;

            // Bands of nearly equal ease share a ring and just change colour. Otherwise two rings
            // at one height form a ledge, which takes the band that stands out further, because a
            // ring's band covers the surface below it. A tee's flared sleeve ends at 0.013 + 0.012
            // = 0.025 and bare skin starts at 0, so the skin gets its own shaded ring.
            Station opening = new(from, band.Ease, band);
            if (stations.Count == 0)
                stations.Add(opening);
            else if (detail == Detail.Far || MathF.Abs(stations[^1].Ease - band.Ease) < 0.004f)
                stations[^1] = stations[^1] with { Below = band };
            else if (stations[^1].Ease > band.Ease)
                stations.Add(opening with { Occlusion = HemShadow });
            else
                stations = [.. stations[..^1], stations[^1] with { Below = band, Occlusion = HemShadow / 2 }, opening];

            // Below the armpit, heights too close to either end of a band are left out, as they
            // would make thin slices. From the armpit up, each height inside the band is kept.
            float margin = detail == Detail.Far ? 0.12f : 0.03f;
            bool Between(float y) => y >= Physique.Armpit ? y < from && y > to : y < from - margin && y > to + margin;
            foreach (float y in heights.Where(Between).Append(to))
                stations.Add(new Station(y, band.Ease + band.Flare * y.FractionBetween(from, to), band));
            from = to;
        }
        return stations;
    }

    static bool IsSliver(Band[] bands, Band band)
    {
        // The first and last bands stay whatever their height. A boot's 0.07 cuff counts as a
        // sliver, and without it the shaft starts at the boot top.
        int at = Array.IndexOf(bands, band);
        return at > 0 && at < bands.Length - 1 && bands[at - 1].DownTo - band.DownTo < 0.11f;
    }

    IEnumerable<Band> Printed(float hem, float flare = 0)
    {
        // Heights where cloth and trim swap, starting with cloth. Their count must be even so that
        // the stretch down to the hem is cloth again: Print.Band gives cloth to the armpit, trim
        // to 2.5, then cloth.
        float[] changes = top.Print switch
        {
            Print.Stripes when detail > Detail.Far => [Physique.Armpit, 2.58f, 2.49f, 2.41f, 2.32f, 2.24f],
            Print.Band or Print.Stripes => [Physique.Armpit, 2.5f],
            _ => [],
        };
        return changes.Select((y, index) => index % 2 == 0 ? Cloth(y) : Trim(y, TopEase)).Append(Cloth(hem) with { Flare = flare });
    }

    Band Bare(float downTo) => new(downTo, look.Skin, 0, Piece.Body);

    Band Cloth(float downTo) => new(downTo, top.Color, TopEase, Piece.Top);

    Band Trim(float downTo, float ease) => new(downTo, top.Trim, ease, Piece.Top);
}
