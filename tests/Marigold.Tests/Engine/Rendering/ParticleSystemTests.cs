/*
 * Runs particle systems for a set time and checks how many particles live and where they are.
 * Emission has to follow elapsed time and not the number of frames, and particles that collide
 * must respect a roof above the place where they are born.
 */
namespace Marigold.Tests.Engine;

public class ParticleSystemTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_stream_keeps_its_rate_at_any_frame_rate_and_dies_out_after_stopping(int framesPerSecond)
    {
        using var game = TestGame.In();
        game.FramesPerSecond = framesPerSecond;
        ParticleSystem smoke = game.Spawn(new ParticleSystem { Rate = 50f, Lifetime = 1f });
        ParticleSystem below = smoke.Entity.AddChild("Sparks").Add(new ParticleSystem { Rate = 5f });
        game.Run(2f);
        // 50 a second, each living 1 s, keeps about 50 alive.
        Assert.InRange(smoke.Count, 48, 52);

        // Half a second later the younger half, about 25, remains. The child system gets no Stop
        // of its own, so this call must reach it too.
        smoke.Stop();
        game.Run(0.5f);
        Assert.InRange(smoke.Count, 22, 28);
        game.Run(0.6f);
        Assert.False(smoke.IsAlive || below.IsAlive);
    }

    [Theory]
    [InlineData(ParticleCollision.Low)]
    [InlineData(ParticleCollision.High)]
    public void Rain_stays_out_from_under_a_roof_even_when_born_below_it(ParticleCollision collision)
    {
        using var game = TestGame.OnBackdrop();
        game.Spawn(new BoxCollider { Size = new Vector3(20f, 1f, 40f) }, new Vector3(10f, 30f, 0f));
        var rain = new ParticleSystem
        {
            Rate = 200f, Box = new Vector3(20f, 0f, 20f), Speed = 0f, Gravity = 4f, Collision = collision,
            ShelterHeight = 50f
        };
        // Drops are born at height 10 for x from -10 to 10, and the roof at 30 covers x above 0,
        // so half of them start beneath it.
        game.Spawn(rain, Vector3.Up * 10f);
        game.Run(2f);

        // Shows that rain still falls in the open half, as an empty system would pass the next
        // check.
        Assert.True(rain.Count > 30);
        Assert.All(rain.Particles.ToArray(), drop => Assert.True(drop.Position is { X: < 1.6f, Y: >= 0f }));
    }
}
