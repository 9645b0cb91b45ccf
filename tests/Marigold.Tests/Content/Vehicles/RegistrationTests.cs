/*
 * Covers registration numbers from the series that deals them out to the plates on cars. The first
 * test draws a whole run of numbers and the second reads two saloons before and after changes to
 * their plate and paint.
 */
using Marigold.Content.Vehicles;
using Marigold.Tests.Game.Vehicles;

namespace Marigold.Tests.Content.Vehicles;

public sealed class RegistrationTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(9999)]
    public void A_series_gives_every_number_of_its_run_once_before_it_gives_any_again(int size)
    {
        var series = new RegistrationSeries("MB", size);
        string[] run = [.. Enumerable.Range(0, size).Select(_ => series.Next())];

        // Sorted by number, the run must be exactly 1 to size, which rules out gaps and repeats at
        // once.
        Assert.Equal(Enumerable.Range(1, size).Select(number => $"MB {number}"), run.Order(Comparer<string>.Create(ByNumber)));
        Assert.Equal(run[0], series.Next());
        // Numbers drawn in a row must not be neighbours, which a run of two, 1 and 2, cannot
        // avoid.
        if (size > 2)
            Assert.DoesNotContain(run.Zip(run.Skip(1)), pair => Math.Abs(ByNumber(pair.First, pair.Second)) == 1);

        static int ByNumber(string a, string b) => int.Parse(a[3..]) - int.Parse(b[3..]);
    }

    [Fact]
    public void Two_cars_of_a_model_read_different_plates_and_each_keeps_its_own()
    {
        using var game = TestGame.InYard();
        VehicleExtended[] saloons = [ModProfileTests.Spawn(game, Cars.Saloon), ModProfileTests.Spawn(game, Cars.Saloon)];

        // A plate from the workshop is made out in the registration that the car's factory plates are lettered with.
        string[] Plates() => Array.ConvertAll(saloons, car =>
        {
            // Fitting the plate it already has makes the car write its registration out again.
            car.ChangeNoPlateFront(car.noPlateFrontIndex);
            return car.noPlateFrontText!.Text;
        });
        Vector3[][] Lettering() => Array.ConvertAll(saloons, car =>
            Array.ConvertAll(car.Entity.FindBelow("Factory Registration")!.Require<MeshRenderer>().Mesh.Vertices.ToArray(), v => v.Position));
        (string[] plates, Vector3[][] lettering) = (Plates(), Lettering());

        Assert.All(plates, plate => Assert.Matches(@"^MB [1-9]\d{0,3}$", plate));
        Assert.NotEqual(plates[0], plates[1]);
        Assert.NotEqual(lettering[0], lettering[1]);

        // Only one car changes its plate and the other its paint; neither may alter what is read.
        saloons[0].ChangeNoPlateFront(3);
        saloons[1].ChangePaint(Paints.Chilli);
        game.Run(2f);
        Assert.Equal(plates, Plates());
        Assert.Equal(lettering, Lettering());
    }
}
