namespace Marigold.Content.Screens;

/// <summary>Lifts a full-screen element into the minimap's place while the minimap is switched off.</summary>
sealed class BelowMinimap(float lift) : Component
{
    Entity? minimap;
    bool lifted;

    protected override void OnStart() => minimap = Scene.Find<GameUIManager>()?.minimapGo;

    protected override void OnFrame()
    {
        if (lifted == (minimap is not { Active: true }))
            return;
        lifted = !lifted;
        Entity.Require<UiRect>().Place = Place.Fill(0f, lifted ? -lift : 0f, 0f, 0f);
    }
}
