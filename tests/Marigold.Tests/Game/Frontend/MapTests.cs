/*
 * Tests the minimap, the world map, waypoints and the search for routes along the roads. The test
 * framework builds a new instance for each test case, so each gets its own yard with a small road
 * and disposes of it afterwards. Tests that need the whole city or an empty scene start another
 * game beside it. Icons and routes are brought up to date as frames run, so the tests let time
 * pass between a change and its check.
 */
using Marigold.Content.City;
using Marigold.Content.Screens;
using SkiaSharp;

namespace Marigold.Tests.Game;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// The road has a single corner: 80 units along Z, then 150 along X. The route test expects
    /// exactly these three points.
    /// </summary>
    readonly TestGame game = TestGame.InYard(world => AddRoad(world.Scene.Add("Roads"), new(0, 0, 20), new(0, 0, 100), new(150, 0, 100)));

    MiniMapController Maps => game.Scene.Find<MiniMapController>()!;

    public void Dispose() => game.Dispose();

    static PathNode[] AddRoad(Entity root, params Vector3[] points)
    {
        PathNode[] nodes = [.. points.Select(point => root.AddChild("Road", point).Add(new PathNode()))];
        // Pairs each point with its successor, so three points give two links and the ends stay
        // unjoined. Both directions are added because a neighbour is listed on one node only.
        foreach (var (a, b) in nodes.Zip(nodes.Skip(1)))
        {
            a.neighbors.Add(b);
            b.neighbors.Add(a);
        }

        return nodes;
    }

    /// <summary>
    /// Single throws unless the owner has exactly one entry, so this also guards against doubles. A
    /// newly spawned owner needs a frame before it can be looked up.
    /// </summary>
    Image IconOf(MakeMapObject owner) => Maps.mapObjects.Single(entry => entry.owner == owner).icon;

    void OpenWorldMap()
    {
        // Escape also closes the map, so this must be called while it is closed.
        game.Press(Key.Escape);
        game.Run(0.3f);
    }

    [Fact]
    public void Minimap_icons_turn_with_the_player_stick_to_the_edge_and_hide_by_distance()
    {
        MakeMapObject near = game.Spawn(new MakeMapObject { image = MapIcons.Dot }, new Vector3(50f, 0f, 0f));
        MakeMapObject far = game.Spawn(new MakeMapObject { image = MapIcons.Dot }, new Vector3(0f, 0f, 900f));
        MakeMapObject shy = game.Spawn(new MakeMapObject { image = MapIcons.Dot, autoHide = true }, new Vector3(250f, 0f, 0f));
        // Heading 90 faces along X, so the near object lies straight ahead and its icon straight
        // up. 50 units become 42.5 on the minimap, a scale of 0.85. At that scale the far one
        // would be 765 to the left, but is held at about 125, and the shy one at 212.5 lies past
        // the edge and is hidden.
        game.PlacePlayer(Vector3.Zero, 90f);
        game.Run(0.2f);

        Assert.InRange(Vector3.Distance(IconOf(near).Transform.LocalPosition, new Vector3(0f, 42.5f, 0f)), 0f, 1f);
        Assert.InRange(IconOf(far).Transform.LocalPosition.X, -135f, -115f);
        Assert.False(IconOf(shy).Entity.Active);
        OpenWorldMap();
        Assert.True(IconOf(shy).Entity.ActiveInHierarchy);
    }

    [Fact]
    public void Icons_held_at_the_same_edge_stand_apart_along_it()
    {
        MakeMapObject[] far =
        [
            .. new[] { new Vector3(600f, 0f, 700f), new(640f, 0f, 700f), new(600f, 0f, 740f), new(0f, 0f, 900f), new(10f, 0f, 900f) }
                .Select(at => game.Spawn(new MakeMapObject { image = MapIcons.Job }, at)),
        ];
        game.PlacePlayer(Vector3.Zero);
        game.Run(0.2f);

        Vector3[] icons = [.. far.Select(owner => IconOf(owner).Transform.LocalPosition)];
        Vector3 corner = icons[0];
        // An icon passes if it shares the distance from the centre, across or up, with the first
        // one. Absolute values let that one icon stand for opposite edges as well.
        Assert.All(icons, icon => Assert.True(
            Math.Abs(Math.Abs(icon.X) - Math.Abs(corner.X)) < 0.01f || Math.Abs(Math.Abs(icon.Y) - Math.Abs(corner.Y)) < 0.01f, $"{icon}"));
        // Skipping i + 1 visits each pair once, ten pairs for five icons.
        foreach (var (a, b) in icons.SelectMany((a, i) => icons.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Vector3.Distance(a, b) >= 25.9f, $"{a} and {b}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    public void Icons_held_at_the_edge_keep_off_the_north_badge(float heading)
    {
        // Due north is just where the badge stands, so icon and badge compete for the same spot at
        // each heading.
        MakeMapObject far = game.Spawn(new MakeMapObject { image = MapIcons.Job }, new Vector3(0f, 0f, 900f));
        game.PlacePlayer(Vector3.Zero, heading);
        game.Run(0.2f);

        Vector2 badge = Maps.gpsSystem.NorthOnTheEdge(Maps.miniMapRectTransform.Size);
        Vector3 icon = IconOf(far).Transform.LocalPosition;
        float iconRadius = IconOf(far).Rect.Size.X / 2f;
        // The badge position counts Y downwards and the icon counts it upwards, hence the minus.
        // The sum of the two radii is the distance at which the circles just touch.
        Assert.True(Vector2.Distance(new Vector2(icon.X, -icon.Y), badge) >= MapScreens.NorthRadius + iconRadius, $"{icon} by {badge}");
    }

    [Fact]
    public void The_players_arrow_stays_above_an_icon_that_joins_the_maps_where_he_stands()
    {
        game.PlacePlayer(Vector3.Zero);
        game.Run(0.1f);
        // Spawned after the arrow already has its icon, so the arrow must be kept on top rather
        // than merely be added last.
        MakeMapObject job = game.Spawn(new MakeMapObject { image = MapIcons.Job }, Vector3.Zero);
        Image arrow = IconOf(game.Player.Entity.Require<MakeMapObject>());

        game.Run(0.1f);
        Assert.True(arrow.Transform.SiblingIndex > IconOf(job).Transform.SiblingIndex);
        OpenWorldMap();
        Assert.True(arrow.Transform.SiblingIndex > IconOf(job).Transform.SiblingIndex);
    }

    [Fact]
    public void An_icon_goes_with_its_owner_and_spares_the_one_that_replaces_it()
    {
        MakeMapObject old = game.Spawn(new MakeMapObject { image = MapIcons.Dot });
        game.RunFrame();
        // Fetched while the owner still has an entry, because IconOf could not find it after the
        // removal.
        Image oldIcon = IconOf(old);

        old.DestroyComponent();
        // Added to the same entity with no frame in between, so a clean-up that went by entity
        // instead of component would take the new icon as well.
        MakeMapObject replacement = old.Entity.Add(new MakeMapObject { image = MapIcons.Job });
        game.Run(0.1f);

        Assert.True(oldIcon.IsGone && IconOf(replacement).IsLive);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.8f, false)]
    public void Two_quick_clicks_set_a_waypoint_whose_icon_stays_under_them_after_a_resize(float apart, bool set)
    {
        OpenWorldMap();
        game.Runtime.ScreenSize = new Vector2(2560f, 1080f);
        // Must be asked for after the resize, since a pixel from the old layout would point
        // elsewhere on the map. A quarter of the height above the centre is expected to be 250
        // units north, so the view spans 1000 from top to bottom.
        Vector2 pixel = game.PointOn("World map", 0.5f, 0.25f);

        game.Click(pixel);
        game.Run(apart);
        game.Click(pixel);

        Assert.Equal(set, Maps.customMarkerActive);
        if (!set)
            return;

        Assert.InRange(Vector3.Distance(Maps.markerObj.Transform.Position, new Vector3(0f, 2f, 250f)), 0f, 1f);
        Assert.InRange(Vector2.Distance(game.PointOn("Waypoint icon"), pixel), 0f, 1f);
    }

    [Fact]
    public void A_waypoint_clears_once_the_player_reaches_it_and_not_before()
    {
        game.PlacePlayer(Vector3.Zero);
        OpenWorldMap();
        Vector2 pixel = game.PixelOnWorldMap(new Vector2(0f, 40f));
        game.Click(pixel);
        game.Click(pixel);
        game.Press(Key.Escape);

        game.SetKey(Key.W, down: true);
        // Stops at up to twice the reach from the waypoint, where it must still be set. The second
        // wait ends one unit inside the reach, where it must be gone.
        game.RunUntil(() => game.PlayerPosition.Z > 40f - 2f * MiniMapController.ArrivalReach, seconds: 10f);
        Assert.True(Maps.customMarkerActive);
        game.RunUntil(() => game.PlayerPosition.Z > 40f - MiniMapController.ArrivalReach + 1f, seconds: 10f);
        game.SetKey(Key.W, down: false);

        // The marker object outlives the waypoint, and its icon is switched off rather than
        // removed.
        Assert.False(Maps.customMarkerActive || Maps.line.Enabled || IconOf(Maps.markerObj.Require<MakeMapObject>()).Entity.Active);
    }

    [Fact]
    public void The_open_legend_explains_customers_and_the_waypoint_and_stands_beside_the_map_which_stays_put()
    {
        using var world = TestGame.InWorld();
        world.Press(Key.Escape);
        world.Run(0.3f);
        SKRect whole = world.Element("World map").ScreenBox, home = world.Element("Home icon").ScreenBox;

        world.Click("Legend");
        world.Run(0.2f);
        Assert.True(world.Sees("Customer") && world.Sees("Waypoint"));
        SKRect legend = world.Element("Legend").ScreenBox, map = world.Element("World map").ScreenBox;
        Assert.True(legend.Left >= map.Right && map.Width > 0.7f * whole.Width, $"{legend} beside {map}");
        // The map gets narrower beside the legend, yet the home icon may not shift, so the view
        // has to be cropped and not squeezed.
        AssertNear(home, world.Element("Home icon").ScreenBox);

        world.Click("Legend");
        world.Run(0.2f);
        Assert.Equal(whole, world.Element("World map").ScreenBox);
        AssertNear(home, world.Element("Home icon").ScreenBox);
    }

    [Fact]
    public void The_map_stays_under_a_drag_zooms_within_limits_and_opens_afresh()
    {
        GpsSystemManager gps = Maps.gpsSystem;
        OpenWorldMap();
        Vector2 centre = game.PointOn("World map");

        game.Drag(centre, centre + new Vector2(120f, 60f));
        Assert.InRange(Vector2.Distance(game.PixelOnWorldMap(Vector2.Zero), centre + new Vector2(120f, 60f)), 0f, 10f);
        game.TurnWheel(-99f);
        // A larger size shows more of the city, so turning the wheel far back must stop exactly at
        // the upper limit.
        Assert.Equal(gps.bigMapCameraSizeLimit.Y, gps.currentBigMapSize);

        Vector3 before = gps.gpsCameraTransform.Position;
        game.SetTouch(centre, down: true);
        // The second finger moves from 20 to 220 pixels away from the first, which must zoom in
        // without moving the camera.
        game.Swipe(centre + new Vector2(20f, 0f), centre + new Vector2(220f, 0f), finger: 1);
        game.SetTouch(centre, down: false);
        Assert.True(gps.currentBigMapSize < gps.bigMapCameraSizeLimit.Y - 100f && gps.gpsCameraTransform.Position == before);

        game.Press(Key.Escape);
        OpenWorldMap();
        // Neither the drag nor the zoom is kept: reopening restores the default size and puts the
        // origin back in the centre.
        Assert.Equal(gps.defaultBigMapSize, gps.currentBigMapSize);
        Assert.InRange(Vector2.Distance(game.PixelOnWorldMap(Vector2.Zero), centre), 0f, 1f);
    }

    [Fact]
    public void A_pinch_can_grow_the_rectangle_of_the_map_instead()
    {
        OpenWorldMap();
        Vector2 centre = game.PointOn("World map");
        // Hooks the other pinch handler into the frames, which has to happen before the fingers
        // move.
        game.FramePlayed += Maps.PinchToZoom;

        game.SetTouch(centre, down: true);
        game.Swipe(centre + new Vector2(20f, 0f), centre + new Vector2(270f, 0f), finger: 1);
        game.SetTouch(centre, down: false);

        // The fingers end 250 pixels further apart, which adds a quarter to the width: 1024
        // becomes 1280.
        Assert.Equal(1.25f * 1024f, Maps.worldMapRectTrans.Size.X, 0.5f);
    }

    [Fact]
    public void The_route_comes_after_the_pause_and_runs_from_the_player_round_the_corner_to_the_waypoint()
    {
        OpenWorldMap();
        Maps.AddMarker(game.PixelOnWorldMap(new Vector2(160f, 110f)));
        game.Run(2f);
        // Two seconds pass with the map open, yet no route may appear until the pause ends.
        Assert.Empty(Maps.currentPath);

        game.Press(Key.Escape);
        game.Run(1.2f);

        List<Vector3> line = Maps.line.Points;
        // The path holds just the road nodes. The drawn line adds the player and the waypoint as
        // its ends, is cut more finely and lies 2 units higher.
        Assert.Equal([new(0, 0, 20), new(0, 0, 100), new(150, 0, 100)], Maps.currentPath);
        Assert.Equal(20, line.Count);
        Assert.InRange(Vector3.Distance(line[0], new(0, 2, 0)) + Vector3.Distance(line[^1], new(160, 2, 110)), 0f, 1f);
    }

    [Theory]
    [InlineData(2f, 0, 1)]
    [InlineData(3f, 0, 2)]
    [InlineData(4f, 1, 2)]
    [InlineData(5f, 1, 2)]
    public void Long_links_are_cut_into_pieces(float length, int added, int linksFromFirst)
    {
        var roads = new Entity("Roads");
        PathNode[] nodes = AddRoad(roads, Vector3.Zero, Vector3.Right * length);
        // A scene of its own keeps the road of the fixture out of the node count.
        using var empty = TestGame.In(scene => scene.Add(roads));
        var finder = new OptimizedPathfinder(empty.Runtime);

        finder.Initialize(2f);

        Assert.Equal((2 + added, linksFromFirst), (finder.allNodes.Length, nodes[0].neighbors.Count));
    }

    [Fact]
    public void The_queue_gives_items_in_order_after_priorities_change()
    {
        var dice = new Dice(3);
        var queue = new RoutePriorityQueue<string>();
        Dictionary<string, float> priorities = Enumerable.Range(0, 50).ToDictionary(i => $"{i}", _ => dice.Value());
        foreach (var (item, priority) in priorities)
            queue.Enqueue(item, priority);
        foreach (string item in priorities.Keys.Take(25).ToArray())
            queue.UpdatePriority(item, priorities[item] = dice.Value(), other => other == item);

        Assert.Equal(priorities.Keys.OrderBy(item => priorities[item]), priorities.Select(_ => queue.Dequeue()).ToArray());
    }

    [Fact]
    public async Task Every_place_in_the_city_has_a_route_of_reasonable_length_from_home()
    {
        using var city = TestGame.InWorld();
        var finder = new OptimizedPathfinder(city.Runtime);
        finder.Initialize();

        foreach (Spot place in Places.OnTheRoads)
        {
            // A missing route makes the test fail, as the lines below use the result without a
            // check for null.
            List<Vector3> route = (await finder.FindPathAsync(Places.PlayerStart.Position, place.Position))!;
            float length = route.Zip(route.Skip(1), Vector3.Distance).Sum();
            float straight = Vector3.Distance(route[0], route[^1]);
            // The fixed 300 leaves room for detours to near places: 100 in a straight line allows
            // 500 by road. The lookout is excused from the limit but must still have a route.
            Assert.True(place == Places.Lookout || length <= 2f * straight + 300f, $"{place.Name}: {length} for {straight}");
        }
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(1000, 600)]
    [InlineData(1280, 720)]
    [InlineData(640, 1136)]
    [InlineData(2560, 1080)]
    public void The_pause_button_keeps_clear_of_the_minimap_and_its_north_badge_at_any_window_size(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        game.Run(0.1f);

        SKRect pause = game.Element("Pause").ScreenBox;
        UiRect minimap = UiRect.Of(game.Scene.Find<GameUIManager>()!.minimapGo);
        // Turns the radius from layout units into pixels by the scale at which the minimap is
        // drawn. The badge is centred on the edge and so sticks out by this much.
        float badge = MapScreens.NorthRadius * minimap.ScreenBox.Width / minimap.Size.X;
        Assert.True(pause.Right + 3f <= minimap.ScreenBox.Left - badge, $"{pause} beside {minimap.ScreenBox}, badge {badge}");
    }

    /// <summary>
    /// Compares centres alone, to within a pixel on each axis, so a change of size about the same
    /// centre goes unnoticed.
    /// </summary>
    static void AssertNear(SKRect expected, SKRect actual) => Assert.True(
        Math.Abs(expected.MidX - actual.MidX) < 1f && Math.Abs(expected.MidY - actual.MidY) < 1f, $"{actual} moved from {expected}");
}
