/*
 * Compares the skyline's verdict on what a town hides with raycasts through the same town. For
 * 4000 random eyes and boxes it surveys the town from the eye, and whenever a box is called
 * hidden, it shoots rays at that box which must all be stopped. Seeing too much is allowed within
 * bounds; hiding something visible is not.
 */
namespace Marigold.Tests.Engine;

public class SkylineTests
{
    /// <summary>
    /// Shrinks the town's coordinates to almost nothing, so the edges of the view do not decide
    /// what is hidden.
    /// </summary>
    static readonly Frustum Everything = new(Matrix4x4.CreateScale(1e-5f));

    [Fact]
    public void It_hides_much_of_a_town_and_nothing_that_a_ray_can_reach()
    {
        var dice = new Dice(7);
        using var game = TestGame.In();
        Occluder[] town = [.. Enumerable.Range(0, 60).Select(i =>
            new Occluder(dice.InCircle() * 250f, new Vector2(dice.Range(5f, 25f), dice.Range(5f, 25f)), i % 2 * dice.Range(0f, 360f),
                dice.Range(3f, 50f)))];
        // Each occluder gets a collider of the same footprint and yaw, standing from 0 to its top,
        // so that rays meet what the skyline was told about.
        foreach (Occluder box in town)
            game.Spawn(new BoxCollider { Size = (box.HalfSize * 2f).AtHeight(box.Top) }, box.Centre.AtHeight(box.Top / 2f))
                .Transform.Rotate(0f, box.Yaw, 0f);
        game.RunFrame();

        var skyline = new Skyline();
        int hidden = 0;
        for (int trial = 0; trial < 4000; trial++)
        {
            Vector3 eye = (dice.InCircle() * 200f).AtHeight(dice.Range(1f, 20f));
            var thing = Bounds.Around(
                (dice.InCircle() * 400f).AtHeight(dice.Range(10f, 60f)), new Vector3(dice.Range(1f, 60f), 10f, dice.Range(1f, 60f)));
            skyline.Survey(eye, Everything, town);
            if (!skyline.Hides(thing))
                continue;

            hidden++;
            for (int ray = 0; ray < 12; ray++)
            {
                // Picks a point of the box on a random side and casts exactly that far; a ray that
                // meets nothing means the point can be seen.
                Vector3 toThing = thing.ClosestPoint(thing.Centre + dice.OnSphere() * 60f) - eye;
                Assert.True(game.Runtime.Physics.Raycast(eye, toThing.Normalized(), toThing.Length(), out _), $"{thing} shows from {eye}");
            }
        }
        // The lower bound matters because a skyline that hides nothing would pass the ray checks
        // without casting any.
        Assert.InRange(hidden, 800, 3600);
    }
}
