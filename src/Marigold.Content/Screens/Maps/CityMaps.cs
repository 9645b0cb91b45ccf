using Marigold.Content.City;
using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>Puts the island on the maps: its chart, its names, the icons of its places and the roads that routes follow.</summary>
public static class CityMaps
{
    const float ShownWithin = 170f;
    const float LegendRow = 30f;

    /// <summary>Brings the whole of the waypoint's pin, which stands on the middle of its picture, into its row.</summary>
    const float PinDrop = 12f;

    static readonly TextStyle NameStyle = new(15f, Bold: true, Tracking: 0.18f);

    static readonly (Phrase Name, Picture Icon, Color Color, Spot Spot)[] Landmarks =
    [
        (Phrases.Home, MapIcons.Badge(Icons.Home), Theme.Good, Places.LivingRoom),
        (Phrases.SafeHouse, MapIcons.Badge(Icons.Door), Theme.Good, Places.SafeHouse),
        (Phrases.Workshop, MapIcons.Badge(Icons.Wrench), Color.Hex(0xC9A6FF), Places.WorkshopDoor),
        (Phrases.Showroom, MapIcons.Badge(Icons.Car), Color.Hex(0xC9A6FF), Places.Showroom),
        (Phrases.Police, MapIcons.Badge(Icons.Shield), Theme.Calm, Places.PoliceLobby),
        (Phrases.Hospital, MapIcons.Badge(Icons.Plus), Color.Hex(0xFF9A94), Places.Hospital),
        (Phrases.Bank, MapIcons.Badge(Icons.Bank), Color.White, Places.BankVault),
        (Phrases.ShootingRange, MapIcons.Badge(Icons.Aim), Color.White, Places.ShootingRange),
    ];

    static readonly (Phrase Name, Vector2 At)[] Names =
    [
        (Phrases.TheCentre, new(0f, -90f)), (Phrases.OldTown, new(595f, -150f)), (Phrases.TheVillas, new(-660f, 190f)),
        (Phrases.Harbour, new(40f, -690f)), (Phrases.Airfield, new(200f, 690f)), (Phrases.TheFields, new(-540f, 520f)),
        (Phrases.LookoutHill, new(-965f, 730f)), (Phrases.Park, new(-436f, -150f)),
    ];

    /// <param name="jobIcons">What the markers of the island's jobs show, which the legend's row for jobs shows side by side.</param>
    /// <param name="jobVehicleIcons">What the vehicles that come with the jobs show, in the colour of the jobs.</param>
    /// <param name="customer">The icon and colour that a job's customers wear on the maps.</param>
    public static void AddTo(WorldBuild world, Icon[] jobIcons, Icon[] jobVehicleIcons, (Picture Icon, Color Color) customer)
    {
        MapScreens maps = world.Screens.Maps;
        CityChart.Prepare();
        maps.Minimap.Chart = CityChart.DrawQuickly;
        maps.WorldMap.Chart = CityChart.DrawSharply;
        AddNames(maps.WorldMap.Entity, maps.Controller.gpsSystem);

        Entity root = world.Scene.Add("Landmarks");
        Entity legend = AddLegend(world.Screens.Manager.tabsList[0], maps.WorldMapFrame, maps.Controller.gpsSystem);
        AddToLegend(legend, Phrases.Job, [.. jobIcons.Select(MapIcons.Badge)], Theme.Accent);
        AddToLegend(legend, Phrases.JobVehicle, [.. jobVehicleIcons.Select(MapIcons.Badge)], Theme.Accent);
        AddToLegend(legend, Phrases.Customer, [customer.Icon], customer.Color);
        AddToLegend(legend, Phrases.Waypoint, [MapIcons.Waypoint], MapPicture.RouteColor, drop: PinDrop);
        foreach (var (name, icon, color, spot) in Landmarks)
        {
            root.AddChild(name.English, spot.Position)
                .Add(new MakeMapObject { image = icon, color = color, autoHide = true, hideDistance = ShownWithin });
            AddToLegend(legend, name, [icon], color);
        }

        AddRoads(world.Scene.Add("Routes"));
    }

    /// <summary>
    /// Folded to its heading until asked for, so that it hides none of the icons in the corner of the map. Open, it stands in a
    /// column of its own beside the map, which keeps its icons clear of it; the map's ground stays where it was on the screen, so that
    /// what the pointer was over is still under it.
    /// </summary>
    static Entity AddLegend(Entity mapTab, UiRect map, GpsSystemManager gps)
    {
        // The heading, and the rows for jobs, their vehicles, customers and the waypoint.
        const int RowsBeforeThePlaces = 5;
        const float Width = 184f, Margin = 20f;
        float unfolded = (Landmarks.Length + RowsBeforeThePlaces) * LegendRow + 2f * Theme.Gap;
        Place open = Place.TopRight(Margin, Margin, Width, unfolded), shut = Place.TopRight(Margin, Margin, Width, LegendRow + 2f * Theme.Gap);
        Place whole = map.Place, beside = Place.Fill(
            MapScreens.WorldMapMargin, MapScreens.WorldMapMargin, Margin + Width + Theme.Gap, MapScreens.WorldMapMargin);
        float narrower = Margin + Width + Theme.Gap - MapScreens.WorldMapMargin;
        Entity legend = mapTab.Panel("Legend", shut).AsColumn(spacing: 0f, padding: Theme.Gap);
        Button heading = legend.Button(Phrases.Legend, Place.Row(LegendRow));
        heading.Clicked = () =>
        {
            bool opening = UiRect.Of(legend).Place == shut;
            UiRect.Of(legend).Place = opening ? open : shut;
            map.Place = opening ? beside : whole;
            gps.MoveBigMapCentre(new Vector2((opening ? -narrower : narrower) / 2f, 0f), map.Size.Y);
            foreach (Transform entry in legend.Transform.Children)
                entry.Entity.Active = entry == heading.Transform || opening;
        };
        return legend;
    }

    /// <param name="drop">Moves the icons down, for a pin, whose point is at the middle of its picture.</param>
    static void AddToLegend(Entity legend, Phrase name, Picture[] icons, Color color, float drop = 0f)
    {
        const float IconSize = 28f, IconPitch = 24f;
        Entity row = legend.Element("Entry", Place.Row(LegendRow));
        row.Active = false;
        foreach (var (index, icon) in icons.Index())
            row.Picture(icon, Place.Left(index * IconPitch, drop, IconSize, IconSize), color);
        row.Text(name, Place.Fill(IconSize + 8f + (icons.Length - 1) * IconPitch, 0f, 0f, 0f), Theme.Small);
    }

    static void AddRoads(Entity root)
    {
        IReadOnlyList<GraphNode> points = CityPlan.Instance.Routes.Nodes;
        PathNode[] nodes = [.. points.Select(point => root.AddChild("Road", point.Position).Add(new PathNode()))];
        foreach (GraphNode point in points)
            nodes[point.Index].neighbors.AddRange(point.Next.Select(next => nodes[next.Index]));
    }

    static void AddNames(Entity chart, GpsSystemManager gps)
    {
        // Set again only when the player changes language.
        Language? setIn = null;
        (TextBlock Text, Vector2 At)[] names = [];
        chart.Add(new Painted((brush, box) =>
        {
            Language language = Phrase.Chosen(gps.Runtime.Preferences);
            if (language != setIn)
                (setIn, names) = (language, [.. Names.Select(name => (TextBlock.Of(name.Name[language], NameStyle), name.At))]);

            foreach (var (text, ground) in names)
            {
                Vector2 at = new Vector2(box.MidX, box.MidY) + gps.ToPicture(ground, box.Height) - text.Size / 2f;
                text.Draw(brush.Canvas, at.X, at.Y, brush.Stroke(Color.Grey(1f, 0.85f), 4f));
                text.Draw(brush.Canvas, at.X, at.Y, brush.Fill(Color.Hex(0x3C4660)));
            }
        }));
    }
}
