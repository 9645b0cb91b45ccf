using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.Screens;
using Marigold.Content.Skies;

namespace Marigold.Content.Workshop;

/// <summary>What makes the harbour's workshop work: the approach, the bay with its lamps, and the camera that shows the vehicle.</summary>
public static class WorkshopBay
{
    const float OverTheGame = 50f;

    /// <summary>Longer than any vehicle, so that all of one is in before any of it is out, and it is judged once.</summary>
    static readonly Vector3 Approach = new(22f, 8f, 30f);

    static readonly Vector3 Bay = new(14f, 6f, 6f);

    /// <summary>The spots before the door and in the bay both face into the building.</summary>
    public static VehicleCustomTriggerManager AddTo(WorldBuild world, Spot door, Spot bay, DoorAnimateItem shutter)
    {
        // A finished vehicle is left facing the way out.
        Entity spot = world.Scene.Add("Workshop Bay").At(bay.Position, bay.Rotation * Quaternion.Yaw(180f));
        BoxCollider trigger = spot.Add(Volume(Bay));
        VehicleCustomTriggerManager holder = spot.Add(new VehicleCustomTriggerManager
        {
            vehicleModificationManager = world.Player.vehicleModification,
            player = world.Player,
            controlsDisable = [world.Hud.Root],
        });
        holder.showCamera = ShowCamera(holder);

        Entity approach = world.Scene.Add("Workshop Approach").At(door.Position, door.Rotation);
        approach.Add(Volume(Approach));
        approach.Add(new ModGarageDoorTrigger { doorAnimate = shutter, phoneCheats = world.Screens.Cheats, modCollider = trigger });
        return holder;
    }

    static BoxCollider Volume(Vector3 size) =>
        new() { IsTrigger = true, Center = Vector3.Up * size.Y / 2f, Size = size, Senses = LayerMask.Of(Layers.Car, Layers.Player) };

    static Entity ShowCamera(VehicleCustomTriggerManager holder)
    {
        Entity rig = holder.Entity.AddChild("Show");
        rig.Active = false;
        foreach (Vector3 corner in (Vector3[])[new(8f, 7f, 8f), new(-8f, 7f, 5f), new(7f, 7f, -9f)])
            rig.AddChild("Show Lamp", corner).Add(new Light { Color = Color.Hex(0xFFF6E8), Range = 26f, Intensity = 0.5f });

        Entity eye = rig.AddChild("Workshop Camera");
        Camera view = eye.Add(new Camera { FieldOfView = 38f, Depth = OverTheGame, Layers = LayerMask.All.Without(Layers.Map) });
        CameraEffects.AddTo(eye);
        WorkshopCamera camera = eye.Add(new WorkshopCamera { bay = holder, view = view });

        Entity panel = holder.vehicleModificationManager.shopManager.Entity;
        Entity stage = panel.Element("Stage", Place.Fill(ShopScreen.Width + 2f * Theme.Margin, 0f, 0f, 0f));
        stage.Add(new Turntable(camera));
        stage.HudText("Drag to look round", Place.BottomRow(24f, Theme.Margin), Theme.Small, Elements.Centred);
        return rig;
    }

    /// <summary>The part of the screen beside the panel, where a drag turns the view.</summary>
    sealed class Turntable(WorkshopCamera camera) : UiElement, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => camera.Drag(pointer.Delta.X);
    }
}
