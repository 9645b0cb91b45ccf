/*
 * Builds the cabin as a row of panels from the middle of the windscreen round one side to the
 * middle of the rear screen, then roofs it over. BuildCabin walks the pillars and hands each pair
 * of edges to CabinPanel, which picks a solid panel, a framed window or, away from near detail,
 * dark glass laid on paint. Each panel records its cuts along the roof's edge in roofStations.
 * BuildRoof reads that list and so must come after the last panel.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

// The glasshouse: a ring of panels, most with a window cut in them, under a roof.
sealed partial class Coachwork
{
    const float SealWidth = 0.06f;

    /// <summary>The stations along the roof's edge at which the panels were cut.</summary>
    readonly List<float> roofStations = [];

    void BuildCabin()
    {
        CabinShape cabin = Shape.Cabin;
        // An edge is a pair of stations, X on the cabin's foot and Y on its head, so that a pillar
        // can lean. The windscreen's corner has the same station on both.
        Vector2 edge = new(ScreenCorner);
        CabinPanel(Body, Windscreen, Vector2.Zero, edge, Pane.Window, ByDetail(4, 2, 1));

        if (IsNear)
            AddScreenPillar();

        Pane pane = Pane.Window;
        Panelwork piece = Door;
        // Each pass closes the panel that ends at this pillar, then carries the pillar's edge and
        // pane over to the next. The first panel is the door's window; later ones belong to the
        // body. Two pillars give five panels in all: windscreen, door, two side panes and the rear
        // screen.
        foreach (Pillar pillar in cabin.Pillars)
        {
            Vector2 next = new(Shell.CabinFoot.OnSide(pillar.Foot), Shell.CabinHead.OnSide(pillar.Head));
            CabinPanel(piece, piece, edge, next, pane, piece == Door ? ByDetail(3, 2, 1) : 1);
            (edge, pane, piece) = (next, pillar.Behind, Body);
        }

        Vector2 corner = new(RearCorner);
        CabinPanel(Body, Body, edge, corner, pane, ByDetail(4, 2, 1));
        // With a tailgate, the frame goes into the same piece as the glass, so the two move as
        // one.
        CabinPanel(HasTailgate ? RearScreen : Body, RearScreen, corner, new Vector2(Footprint.Tail), cabin.Back, ByDetail(3, 2, 1));
        BuildRoof();
    }

    /// <summary>With the door open and the glass gone, a panel's edge alone would leave the roof standing on nothing.</summary>
    void AddScreenPillar()
    {
        // Set slightly in, down and back from the corner, so the tube stays behind the outer skin.
        Vector3[] path = Array.ConvertAll(
            Skin.Steps(0f, 1f, 2), height => Shell.Cabin(ScreenCorner - 0.02f, ScreenCorner - 0.02f, height) - new Vector3(0.06f, 0.04f, 0.04f));
        Body.In(Coat.Cabin).Tube(path, 0.055f, sides: 4);
    }

    /// <summary>A panel between two edges, each given as its (foot, head) stations.</summary>
    void CabinPanel(Panelwork frame, Panelwork glazed, Vector2 from, Vector2 to, Pane pane, int steps)
    {
        Vector3 Surface(float along, float height) =>
            Shell.Cabin(float.Lerp(from.X, to.X, along), float.Lerp(from.Y, to.Y, along), height);

        // Stations crowd together round a corner, so a panel that turns one needs a cut where the turn ends.
        List<float> cuts = [.. Skin.Steps(0f, 1f, steps)];
        // Turns the foot station where a corner ends into a fraction of this panel. With SideStart
        // at 1, a panel from 0.8 to 1.4 is cut at 0.2 / 0.6, or a third of its width. A turn that
        // lies outside the panel adds no cut within it.
        if (Detail != Detail.Far)
            cuts.AddRange([Footprint.SideStart.FractionBetween(from.X, to.X), Footprint.SideEnd.FractionBetween(from.X, to.X)]);
        float[] columns = Skin.Between(cuts, 0f, 1f);
        roofStations.AddRange(columns.Select(along => float.Lerp(from.Y, to.Y, along)));

        if (pane == Pane.Solid)
        {
            SolidPanel(frame, Surface, columns);
            return;
        }

        // The windscreen's first edge and the rear screen's last lie on the centre line, where the
        // glass runs on into the mirrored half, so no pillar is wanted there.
        var window = new WindowCut(Surface, openStart: from == Vector2.Zero, openEnd: to.X == Footprint.Tail, Shape.Cabin.Header);
        if (IsNear)
            FramedWindow(frame, glazed, Surface, window, columns);
        else
            PaintedWindow(Surface, window, columns);
    }

    void SolidPanel(Panelwork piece, Curved surface, float[] columns)
    {
        float[] rows = IsNear ? [0f, 0.5f, 1f] : [0f, 1f];
        piece.Painted.Patch(surface, columns, _ => rows);
        if (IsNear)
            piece.In(Coat.Lining).Patch(surface, columns, _ => rows, inside: true);
    }

    void FramedWindow(Panelwork frame, Panelwork glazed, Curved surface, WindowCut window, float[] cuts)
    {
        // Glass and frame use these same columns, so the frame's inner edge follows the pane
        // exactly. The row at 0.5 needs the window's low edge under it and its high edge over it.
        float[] columns = Skin.Between([.. cuts, .. window.Cuts], window.Start, window.End);
        glazed.Glass.Patch(surface, columns, along => [window.Low(along), 0.5f, window.High(along)]);

        Frame(frame.Painted, inside: false);
        Frame(frame.In(Coat.Lining), inside: true);
        frame.In(model.ChromeWindows ? Coat.Chrome : Coat.Shadow).Line(surface, window.Border(columns), SealWidth);

        // Draws the strips below and above the opening, then a pillar at each side. An open side
        // has Start at 0 or End at 1 and gets no pillar.
        void Frame(MeshBuilder builder, bool inside)
        {
            builder.Patch(surface, columns, along => [0f, window.Low(along)], inside: inside);
            builder.Patch(surface, columns, along => [window.High(along), 1f], inside: inside);
            if (window.Start > 0)
                builder.Patch(surface, [0f, window.Start], _ => window.PillarRows(window.Start), inside: inside);
            if (window.End < 1)
                builder.Patch(surface, [window.End, 1f], _ => window.PillarRows(window.End), inside: inside);
        }
    }

    void PaintedWindow(Curved surface, WindowCut window, float[] cuts)
    {
        float middle = (window.Start + window.End) / 2;
        float low = window.Low(middle);
        float high = window.High(middle);
        // No hole is cut at these details. The paint is sunk by a fifth of the bulge, 0.01 by
        // default, and the glass stands 0.03 out, which keeps the two surfaces apart.
        Body.Painted.Patch(surface, cuts, _ => [0f, 1f], lift: -Shape.Cabin.Bulge * 0.2f);
        Body.In(Coat.DarkGlass).Patch(surface, Skin.Between(cuts, window.Start, window.End), _ => [low, high], lift: 0.03f);
    }

    void BuildRoof()
    {
        float[] stations = Skin.Between(roofStations, Footprint.Nose, Footprint.Tail);
        // A null coat leaves the roof in the body's own paint.
        MeshBuilder roof = Body.In(Shape.Cabin.RoofColor is { } color ? new Coat(color, 0.75f) : null);
        float[] across = Detail switch { Detail.Near => [0f, 0.15f, 0.55f, 1f], Detail.Middle => [0f, 0.15f, 1f], _ => [0f, 1f] };
        roof.Patch(Shell.Roof, stations, _ => across);
        if (IsNear)
        {
            Vector3[] rim = Array.ConvertAll(stations, station => Shell.Roof(station, 0f));
            // The headlining is a flat sheet from the roof's edge to the centre line at the edge's
            // height, so it hangs below the crown.
            Body.In(Coat.Lining).Sheet([rim, Array.ConvertAll(rim, point => point with { X = 0 })], Vector3.Down);
        }
    }
}
