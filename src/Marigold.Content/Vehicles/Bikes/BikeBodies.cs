/*
 * Shapes four two-wheelers, one static method for each, by adding pods, pipes, forks and lenses to
 * the Cyclework passed in. Cyclework's constructor calls the method through the model's Draw once
 * its pieces exist, so a method only adds geometry and returns nothing. Points are in bike space:
 * x to the right, y up, z towards the front wheel. Parts go to the body, fork, bar or arm, which
 * are separate pieces near and one shared piece from afar. Each method first draws what both
 * levels of detail need, then returns unless IsNear, and leaves small trim for last.
 */
namespace Marigold.Content.Vehicles;

/// <summary>What makes each two-wheeler itself: tank, saddle, engine and panels.</summary>
static class BikeBodies
{
    /// <summary>
    /// Each saddle coat serves two bikes, black for Commuter and Sports, tan for Scooter and
    /// Cruiser, so a change here shows on both.
    /// </summary>
    static readonly Coat BlackSaddle = new(Color.Hex(0x26252A), 0.35f);
    static readonly Coat TanSaddle = new(Color.Hex(0x8A5230), 0.35f);

    public static void Scooter(Cyclework bike)
    {
        Panelwork body = bike.Body;
        BikeModel model = bike.Model;
        // Sections run from back to front and are joined in that order. For example (-0.8, 0.5,
        // 1.4, 0.48) becomes an outline centred at height 0.95, 0.9 tall and 0.96 wide.
        bike.Pod(
            body.Painted, 2.6f, (-1.98f, 0.78f, 0.95f, 0.14f), (-1.8f, 0.62f, 1.2f, 0.38f), (-1.35f, 0.58f, 1.38f, 0.54f),
            (-0.8f, 0.5f, 1.4f, 0.48f), (-0.25f, 0.4f, 1.38f, 0.33f), (-0.08f, 0.4f, 1.25f, 0.24f));
        bike.Pod(
            body.In(TanSaddle), 3f, (-1.55f, 1.4f, 1.56f, 0.2f), (-1.42f, 1.34f, 1.68f, 0.32f), (-0.95f, 1.34f, 1.64f, 0.34f),
            (-0.5f, 1.34f, 1.6f, 0.34f), (-0.12f, 1.34f, 1.6f, 0.24f), (0f, 1.38f, 1.52f, 0.14f));

        // The floor sweeps up into the leg shield in one pressing.
        (float Z, float Y, float Half)[] shield =
        [
            (-0.6f, 0.44f, 0.5f), (0.4f, 0.44f, 0.54f), (0.66f, 0.58f, 0.58f), (0.76f, 0.95f, 0.6f), (0.7f, 1.5f, 0.54f),
            (0.62f, 1.85f, 0.4f), (0.62f, 1.98f, 0.16f),
        ];
        // Each row spans x from -1 to 1, scaled by its half width. Rows above 0.5 bow forwards by
        // up to 0.16 at the middle and by nothing at the edges, so the floor rows at 0.44 stay
        // flat.
        Vector3[][] rows =
        [
            .. shield.Select(row => Skin.Steps(-1, 1, bike.IsNear ? 4 : 2).Select(
                x => new Vector3(x * row.Half, row.Y, row.Z + (row.Y > 0.5f ? 0.16f * (1 - x * x) : 0f))).ToArray()),
        ];
        // Read before the sheet is added, so that BothSides gets the index where the sheet starts
        // and not that of the pod already in this builder.
        int first = body.Painted.VertexCount;
        body.Painted.Sheet(rows, Vector3.Forward).BothSides(first);
        bike.Pipe(body.Painted, 0.13f, bike.OnFork(0.35f), bike.OnFork(0.98f));
        // A top of 0.3 keeps the legs short and leaves out the yokes; the painted column above,
        // part of the body, covers the rest of the steering axis.
        bike.Forks(Coat.Alloy, Coat.Alloy, spread: 0.18f, top: 0.3f);
        bike.Mudguard(bike.Fork.Painted, model.FrontHub, 0.6f, 0.5f, 25, 185, skirt: 0.24f);

        Vector3 nacelle = model.Head + new Vector3(0, 0.14f, -0.04f);
        bike.Bar.Painted.Ellipsoid(nacelle, new(0.42f, 0.14f, 0.22f), bike.Round(10));
        bike.Bar.In(Coat.Chrome).Cylinder(nacelle, nacelle + Vector3.Forward * 0.27f, 0.18f, bike.Round(10));
        bike.AddLens(LampKind.Head, bike.Bar, nacelle + Vector3.Forward * 0.27f, new(0.155f, 0.155f, 0.05f));
        // Tied to the shield: at height 1.4 and x 0.38 its surface lies near z 0.79, so a lens
        // centred at 0.835 with depth 0.04 just rests on it.
        bike.AddLensPair(LampKind.FrontIndicator, body, new(0.38f, 1.4f, 0.835f), new(0.09f, 0.05f, 0.04f));
        bike.Handlebar(nacelle, bike.Grip, Coat.Chrome);
        bike.Instruments(Coat.Chrome);
        bike.TailLamp(new(0, 1.05f, -1.94f), 0.13f);
        bike.Silencer(new(0.32f, 0.36f, -0.9f), model.Exhausts[0], 0.12f, Coat.Iron);
        // A single arm on the left, opposite the silencer, drawn here in place of RearGear. At x
        // -0.24 it clears the tyre, whose half width is 0.135.
        bike.Arm.In(Coat.Iron).Beam(model.ArmPivot + new Vector3(-0.24f, -0.1f, 0), model.RearHub + Vector3.Left * 0.24f, 0.16f, 0.3f);
        if (!bike.IsNear)
            return;

        // The last point of each row is the right edge of the shield; Pipes mirrors the beading to
        // the left edge.
        bike.Pipes(body.In(Coat.Chrome), 0.025f, [.. rows.Select(row => row[^1])]);
        // Ends at x 0, so the mirrored halves meet in one closed rail. The call names no coat, so
        // keep it after the chrome one.
        bike.Pipes(body.Trim, 0.028f, new(0.3f, 1.35f, -1.35f), new(0.28f, 1.55f, -1.65f), new(0.24f, 1.55f, -2.05f), new(0f, 1.55f, -2.05f));
        body.In(Coat.Rubber).Box(new(0, 0.46f, 0.12f), new(0.86f, 0.03f, 0.6f));
    }

    public static void Commuter(Cyclework bike)
    {
        Panelwork body = bike.Body;
        BikeModel model = bike.Model;
        bike.Pod(
            body.Painted, 2.8f, (-0.22f, 1.42f, 1.62f, 0.16f), (-0.05f, 1.38f, 1.78f, 0.27f), (0.3f, 1.4f, 1.9f, 0.35f),
            (0.6f, 1.46f, 1.9f, 0.32f), (0.74f, 1.58f, 1.82f, 0.16f));
        bike.Pod(
            body.In(BlackSaddle), 3.4f, (-1.6f, 1.5f, 1.66f, 0.2f), (-1.5f, 1.44f, 1.7f, 0.28f), (-1f, 1.42f, 1.66f, 0.3f),
            (-0.55f, 1.4f, 1.6f, 0.31f), (-0.12f, 1.42f, 1.64f, 0.2f));
        bike.Pod(
            body.Painted, 3.4f, (-1.88f, 1.46f, 1.6f, 0.16f), (-1.55f, 1.34f, 1.56f, 0.3f), (-0.9f, 1.26f, 1.48f, 0.32f),
            (-0.65f, 1f, 1.46f, 0.32f), (-0.15f, 1.02f, 1.44f, 0.27f));
        // Starts on the steering axis, so the mirrored tubes meet there and follow any change to
        // the head or rake, while the remaining points are fixed.
        bike.Pipes(body.In(Coat.Piano), 0.05f, bike.OnFork(0.85f), new(0.12f, 0.5f, 0.58f), new(0.2f, 0.42f, -0.35f), new(0.22f, 1.2f, -0.45f));
        bike.Crankcase(new(0, 0.68f, 0.02f), new(0.5f, 0.48f, 0.85f), Coat.Iron, Coat.Alloy);
        bike.Barrel(new(0, 0.85f, 0.2f), new(0, 1.28f, 0.34f), Coat.Alloy);
        bike.Pipe(
            body.In(Coat.Chrome), 0.05f, new(0.08f, 1.15f, 0.5f), new(0.24f, 0.95f, 0.72f), new(0.3f, 0.42f, 0.5f),
            new(0.35f, 0.46f, -0.7f));
        // Starts 0.05 ahead of the pipe's end at z -0.7, so the two overlap and no gap shows. The
        // tip comes from the model's table row.
        bike.Silencer(new(0.35f, 0.46f, -0.65f), model.Exhausts[0], 0.11f, Coat.Chrome);
        bike.Forks(Coat.Chrome, Coat.Alloy);
        bike.Mudguard(bike.Fork.Painted, model.FrontHub, 0.71f, 0.3f, 45, 175);
        bike.Mudguard(body.In(Coat.Plastic), model.RearHub, 0.78f, 0.32f, 70, 160);
        // The only bike here that passes a spring colour, and so the only one with twin shock
        // absorbers.
        bike.RearGear(Coat.Piano, Coat.Lacquer(0xD8432B));
        bike.RoundHeadlamp(0.88f, 0.2f, Coat.Piano);
        bike.Handlebar(model.Head + Vector3.Up * 0.08f, bike.Grip, Coat.Chrome);
        bike.Instruments(Coat.Plastic);
        bike.TailLamp(new(0, 1.52f, -1.9f));
        if (!bike.IsNear)
            return;

        bike.Pipes(
            body.In(Coat.Chrome), 0.028f, new(0.32f, 1.45f, -1.2f), new(0.3f, 1.76f, -1.55f), new(0.24f, 1.76f, -2f), new(0f, 1.76f, -2f));
        // The tank top is at 1.9 here, so the cap starts 0.02 inside it and stands 0.03 proud.
        body.Trim.Cylinder(new(0, 1.88f, 0.42f), new(0, 1.93f, 0.42f), 0.08f, sides: 8);
        // These strips follow the tank's flank, which is about 0.286 from the middle at z 0.02 and
        // 0.35 at z 0.3. A wider tank would swallow them.
        body.Trim.MirrorX(() => body.In(Coat.Enamel).Beam(new(0.285f, 1.62f, 0.02f), new(0.34f, 1.68f, 0.32f), 0.03f, 0.08f));
    }

    public static void Sports(Cyclework bike)
    {
        Panelwork body = bike.Body;
        BikeModel model = bike.Model;
        bike.Pod(
            body.Painted, 2.1f, (-0.2f, 1.45f, 1.72f, 0.18f), (-0.02f, 1.4f, 1.98f, 0.32f), (0.35f, 1.4f, 2.02f, 0.42f),
            (0.7f, 1.45f, 1.9f, 0.32f));
        bike.Pod(
            body.In(BlackSaddle), 3f, (-0.95f, 1.58f, 1.76f, 0.24f), (-0.75f, 1.48f, 1.66f, 0.3f), (-0.4f, 1.44f, 1.63f, 0.28f),
            (-0.12f, 1.46f, 1.68f, 0.18f));
        bike.Pod(
            body.Painted, 1.7f, (-1.9f, 1.9f, 2.02f, 0.1f), (-1.5f, 1.66f, 2f, 0.28f), (-1f, 1.42f, 1.92f, 0.36f),
            (-0.85f, 1.35f, 1.62f, 0.34f), (-0.2f, 1.15f, 1.5f, 0.26f));

        // The fairing: a beak over the front wheel, flanks round the engine and a belly pan.
        bike.Pod(
            body.Painted, 1.9f, (0.85f, 1.35f, 1.98f, 0.52f), (1.25f, 1.42f, 2.02f, 0.46f), (1.62f, 1.5f, 1.86f, 0.3f),
            (1.88f, 1.53f, 1.62f, 0.08f));
        bike.Pod(
            body.Painted, 3f, (-0.05f, 0.62f, 1f, 0.36f), (0.35f, 0.55f, 1.45f, 0.47f), (0.72f, 0.6f, 1.7f, 0.52f),
            (0.82f, 1.05f, 1.75f, 0.53f), (1.15f, 1.4f, 1.75f, 0.46f));
        bike.Pod(
            body.In(Coat.Piano), 3f, (-0.62f, 0.34f, 0.5f, 0.24f), (-0.1f, 0.3f, 0.72f, 0.38f), (0.55f, 0.3f, 0.8f, 0.42f),
            (0.76f, 0.32f, 0.62f, 0.3f));
        // The screen's lower edge lies below the top of the beak, 1.8 against 2.02 at z 1.25, so
        // the glass rises out of the paint without a gap.
        bike.Pod(body.In(Coat.DarkGlass), 2f, (0.98f, 1.8f, 2.36f, 0.28f), (1.25f, 1.8f, 2.2f, 0.28f), (1.6f, 1.72f, 1.9f, 0.16f));
        bike.Crankcase(new(0, 0.92f, -0.12f), new(0.58f, 0.55f, 0.7f), Coat.Plastic, Coat.Iron);
        bike.Pipes(body.In(Coat.Alloy), 0.09f, new(0.36f, 1.5f, 0.55f), new(0.32f, 1.3f, -0.25f), new(0.28f, 0.7f, -0.42f));
        bike.Pipe(body.In(Coat.Iron), 0.07f, new(0.2f, 0.42f, -0.4f), new(0.38f, 0.55f, -0.7f), new(0.4f, 0.75f, -0.95f));
        bike.Silencer(new(0.4f, 0.72f, -0.9f), model.Exhausts[0], 0.15f, Coat.Alloy);
        bike.Forks(Coat.Lacquer(0xD9A428), Coat.Piano);
        bike.Mudguard(bike.Fork.Painted, model.FrontHub, 0.68f, 0.34f, 55, 150, skirt: 0.16f);
        bike.RearGear(Coat.Alloy, springs: null);
        // The headlamps belong to the body because they sit in the fairing: their height of 1.68
        // is the middle of the beak section at z 1.62.
        bike.AddLensPair(LampKind.Head, body, new(0.17f, 1.68f, 1.62f), new(0.13f, 0.06f, 0.14f));
        bike.AddLensPair(LampKind.FrontIndicator, body, new(0.46f, 1.62f, 1.16f), new(0.04f, 0.04f, 0.11f));
        // A stalk of zero makes Handlebar leave out its mirrors; the near-only block below puts
        // them on the fairing instead.
        bike.Handlebar(model.Head + Vector3.Up * 0.06f, bike.Grip, Coat.Piano, mirrorStalk: 0f);
        bike.Instruments(Coat.Plastic);
        bike.TailLamp(new(0, 1.9f, -1.86f), 0.12f);
        if (!bike.IsNear)
            return;

        body.Trim.MirrorX(() =>
        {
            body.In(Coat.Piano).Beam(new(0.3f, 1.95f, 1.25f), new(0.58f, 2.16f, 1.15f), 0.04f)
                .Ellipsoid(new(0.66f, 2.18f, 1.15f), new(0.15f, 0.07f, 0.06f), 6);
            // Held just outside the flank so that the paint doesn't hide it: at z 0.78 the pod is
            // about 0.526 wide from the middle and the panel is at 0.535.
            body.In(Coat.Enamel).Polygon(
                [new(0.535f, 1.4f, 0.78f), new(0.535f, 1.2f, 0.72f), new(0.455f, 0.82f, 0.2f), new(0.465f, 0.98f, 0.25f)], Vector3.Right);
        });
    }

    public static void Cruiser(Cyclework bike)
    {
        Panelwork body = bike.Body;
        BikeModel model = bike.Model;
        bike.Pod(
            body.Painted, 2.3f, (-0.32f, 1.36f, 1.48f, 0.1f), (-0.05f, 1.36f, 1.7f, 0.27f), (0.35f, 1.42f, 1.94f, 0.42f),
            (0.68f, 1.5f, 1.98f, 0.38f), (0.86f, 1.64f, 1.88f, 0.16f));
        bike.Pod(
            body.In(TanSaddle), 2.8f, (-1.1f, 1.46f, 1.68f, 0.28f), (-0.95f, 1.28f, 1.58f, 0.4f), (-0.62f, 1.22f, 1.42f, 0.4f),
            (-0.22f, 1.3f, 1.48f, 0.15f));
        bike.Pipes(
            body.In(Coat.Piano), 0.055f, bike.OnFork(0.88f), new(0.16f, 0.4f, 0.85f), new(0.22f, 0.36f, -0.55f), new(0.24f, 1.25f, -0.75f));
        bike.Crankcase(new(0, 0.62f, 0.05f), new(0.52f, 0.48f, 1.15f), Coat.Plastic, Coat.Chrome);
        // The two barrels lean apart, one forwards by 0.24 and one backwards by 0.23, to form a V.
        // Barrel draws them only near.
        bike.Barrel(new(0, 0.8f, 0.28f), new(0, 1.28f, 0.52f), Coat.Chrome);
        bike.Barrel(new(0, 0.8f, 0.05f), new(0, 1.24f, -0.18f), Coat.Chrome);
        bike.Pipe(
            body.In(Coat.Chrome), 0.065f, new(0.15f, 1.15f, 0.6f), new(0.38f, 0.9f, 0.72f), new(0.42f, 0.42f, 0.4f),
            new(0.44f, 0.44f, -0.9f));
        bike.Pipe(body.Trim, 0.065f, new(0.15f, 1.1f, -0.25f), new(0.42f, 0.95f, -0.4f), new(0.44f, 0.68f, -0.55f), new(0.44f, 0.68f, -0.9f));
        bike.Silencer(new(0.44f, 0.44f, -0.85f), model.Exhausts[0], 0.1f, Coat.Chrome);
        // Needs a second entry in Exhausts; a model with one tip would throw here.
        bike.Silencer(new(0.44f, 0.68f, -0.85f), model.Exhausts[1], 0.1f, Coat.Chrome);
        bike.Forks(Coat.Chrome, Coat.Chrome, spread: 0.23f);
        bike.Mudguard(bike.Fork.Painted, model.FrontHub, 0.73f, 0.38f, 40, 185, skirt: 0.16f);
        // With a skirt of 0.26 the edges reach in to 0.52 from the hub, covering the outer 0.12 of
        // a wheel of radius 0.64.
        bike.Mudguard(body.Painted, model.RearHub, 0.78f, 0.58f, 20, 178, skirt: 0.26f);
        bike.RearGear(Coat.Piano, springs: null);
        bike.RoundHeadlamp(0.86f, 0.23f, Coat.Chrome);
        bike.Handlebar(model.Head + Vector3.Up * 0.06f, bike.Grip, Coat.Chrome, mirrorStalk: 0.28f);
        bike.Instruments(Coat.Chrome);
        // Placed to sit on the rear mudguard: it is about 0.83 from the hub, and the guard's crown
        // is at 0.82. Move them together.
        bike.TailLamp(new(0, 1.14f, -2.16f), 0.11f);
        if (!bike.IsNear)
            return;

        bike.Pod(body.In(TanSaddle), 3f, (-1.72f, 1.42f, 1.58f, 0.18f), (-1.45f, 1.42f, 1.64f, 0.22f), (-1.15f, 1.38f, 1.58f, 0.2f));
        bike.Pipes(
            body.In(Coat.Chrome), 0.03f, new(0.3f, 1.15f, -1.55f), new(0.2f, 1.55f, -1.8f), new(0.14f, 2.2f, -1.98f),
            new(0f, 2.22f, -1.98f));
        // On the right only, between the two barrels. It names no coat, so it must follow the
        // chrome pipes.
        body.Trim.Cylinder(new(0.2f, 1.08f, 0.17f), new(0.38f, 1.08f, 0.17f), 0.19f, sides: 10);
        body.In(Coat.Piano).BevelBox(new(0, 1.02f, -0.58f), new(0.5f, 0.4f, 0.42f), 0.08f);
        // In is called inside the mirrored action, so both bags are drawn in the saddle's tan.
        body.Trim.MirrorX(() => body.In(TanSaddle).BevelBox(new(0.46f, 1.1f, -1.5f), new(0.28f, 0.5f, 0.72f), 0.09f));
    }
}
