/*
 * Builds a full-screen, two-colour veil that starts fully transparent, and hands it to a DeepWater
 * component with the sea level and the pavement nodes as banks. world.Player is read during the
 * call, so it must be set beforehand.
 */
using Marigold.Content.City;
using Marigold.Content.Effects;
using Marigold.Content.Kit;
using Marigold.Content.Screens;

namespace Marigold.Content.Player;

/// <summary>Makes the sea and the canal something that the player can fall into.</summary>
public static class Waters
{
    static readonly Color Shallow = Color.Hex(0x1C7C8C);
    static readonly Color Deep = Color.Hex(0x06263A);
    static readonly Picture Depths = Fade.Linear(solid: new Vector2(0.5f, 1f), clear: new Vector2(0.5f, 0f));

    public static void AddTo(WorldBuild world)
    {
        CityPlan plan = CityPlan.Instance;
        Entity canvas = world.Scene.Add(Canvases.Create("Deep water", Canvases.Backdrop));
        UiGroup veil = canvas.Group("Veil", Place.Fill());
        veil.Alpha = 0f;
        // The veil covers the whole screen, so it must not take input meant for whatever else is
        // there.
        veil.TakeInput(false);
        veil.Entity.Box("Shallows", Place.Fill(), Shallow);
        veil.Entity.Picture(Depths, Place.Fill(), Deep);
        canvas.Add(new DeepWater
        {
            level = Measures.SeaLevel,
            player = world.Player,
            banks = new Banks([.. plan.Pavements.Nodes.Select(node => node.Position)], plan.GroundHeight),
            splash = Fx.Splash,
            veil = veil,
        });
    }
}
