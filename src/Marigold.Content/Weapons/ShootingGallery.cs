/*
 * Fills the shooting range with targets and barrels and the fuel depot with barrels and gas tanks.
 * AddTo walks fixed lists of spots, measured from each place, and makes a new entity for each one.
 * Target builds one stand with its foot, board, collider and bell, and ties them to a
 * ShootingTarget. The foot and board meshes are drawn once, on first use, and shared between the
 * targets.
 */
using Marigold.Content.City;
using Marigold.Content.Kit;

namespace Marigold.Content.Weapons;

/// <summary>Things to shoot at: the targets in the military yard, and the barrels and gas tanks at the fuel depot.</summary>
public static class ShootingGallery
{
    /// <summary>
    /// Beyond this distance the target's models are not drawn.
    /// </summary>
    const float TargetReach = 400f;

    /// <summary>
    /// Measured from the ground under the target, not from the board's own origin.
    /// </summary>
    public const float BullseyeHeight = 3.1f;

    const float BoardRadius = 1.25f;

    static readonly Lazy<Mesh> BoardMesh = new(DrawBoard);
    static readonly Lazy<Mesh> FootMesh = new(() => new MeshBuilder()
        .Paint(Palette.Concrete).BevelBox(new Vector3(0, 0.15f, 0), new Vector3(2f, 0.3f, 1f), 0.06f)
        .Paint(Palette.Iron, Finish.Metal).Cylinder(new Vector3(-0.6f, 0.35f, 0), new Vector3(0.6f, 0.35f, 0), 0.12f).ToMesh());

    // To the right of each place and ahead of it.
    static readonly Vector2[] Targets =
        [new(-16, 24), new(0, 22), new(16, 26), new(-8, 42), new(9, 46), new(-18, 64), new(2, 70), new(18, 86)];
    static readonly Vector2[] RangeBarrels = [new(-21, 40), new(22, 58), new(-6, 88)];
    static readonly Vector2[] DepotBarrels =
        [new(-12, 8), new(-10.4f, 8.6f), new(-11.5f, 10), new(-4, 12), new(-2.5f, 12.6f), new(5, 11), new(6.5f, 11.5f),
            new(5.6f, 12.8f), new(13, 8)];
    static readonly Vector2[] DepotTanks = [new(-15, 6), new(-16, 7), new(1.2f, 13), new(15.5f, 6), new(16.5f, 7)];

    public static void AddTo(WorldBuild world)
    {
        Put(Places.ShootingRange, Targets, Target, 0f);
        // Barrels and tanks are raised by half their height because their origin is in the middle,
        // whereas a target stands on its own.
        Put(Places.ShootingRange, RangeBarrels, Hazards.Barrel, Hazards.BarrelHeight / 2f);
        Put(Places.FuelDepot, DepotBarrels, Hazards.Barrel, Hazards.BarrelHeight / 2f);
        Put(Places.FuelDepot, DepotTanks, Hazards.GasTank, Hazards.TankHeight / 2f);

        void Put(Spot place, Vector2[] spots, Template make, float height)
        {
            // The added half turn makes things face back toward the place, against the direction
            // in which the spots are measured.
            foreach (Vector2 spot in spots)
                world.Scene.Add(make().At(place.Offset(spot.X, height, spot.Y), Quaternion.Yaw(place.Yaw + 180f)));
        }
    }

    /// <summary>It stands on its origin and faces +z.</summary>
    public static Entity Target()
    {
        // The collider spans 0.05 to 4.35 in height, and its top matches the board's: 3.1 + 1.25 =
        // 4.35.
        var target = new Entity("Target") { Tag = Tags.Target, Layer = Layers.Targets };
        target.AddModel("Foot", FootMesh.Value);
        target.Add(new ShootingTarget
        {
            board = target.AddModel("Board", BoardMesh.Value, Vector3.Up * 0.35f).Transform,
            face = target.Add(new BoxCollider { Center = Vector3.Up * 2.2f, Size = new Vector3(BoardRadius * 2f, 4.3f, 0.3f) }),
            bell = target.Add(new SoundSource { Clip = WeaponSounds.Gong, Spatial = 1f, NearDistance = 50f, FarDistance = 300f }),
        });
        // Has to follow both AddModel calls, since it reaches only the renderers that exist by
        // now.
        target.GetAllBelow<MeshRenderer>().ForEach(model => model.MaxDistance = TargetReach);
        return target;
    }

    static Mesh DrawBoard()
    {
        // The board hangs 0.35 above the target's origin, so that much is taken off here: 3.1 -
        // 0.35 = 2.75 in the mesh.
        var centre = new Vector3(0, BullseyeHeight - 0.35f, 0);
        var mesh = new MeshBuilder().Paint(Palette.Wood);
        mesh.MirrorX(() => mesh.Block(new Vector3(0.45f, 0, -0.05f), new Vector3(0.16f, centre.Y, 0.12f)));
        mesh.Paint(Palette.Olive).BevelBox(new Vector3(0, 1f, 0.03f), new Vector3(2.3f, 1.1f, 0.08f), 0.03f);
        // Each disc is smaller and 0.015 thicker than the last, so that it shows in front: ring 0
        // has a radius of 1.25 and ring 4, the yellow centre, 0.25. The others go red, white, red,
        // white.
        for (int ring = 0; ring < 5; ring++)
        {
            mesh.Paint(ring == 4 ? Palette.Yellow : ring % 2 == 0 ? Palette.Red : Palette.White, Finish.Satin);
            mesh.Cylinder(centre, centre + Vector3.Forward * (0.08f + 0.015f * ring), BoardRadius * (1f - ring / 5f), 24);
        }
        return mesh.ToMesh();
    }
}
