using Marigold.Content.Vehicles;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>Every vehicle from six sides, and all of them side by side at each level of detail.</summary>
sealed class VehicleSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
    [
        .. Catalogue.Models.Select(model => ModelSheet.Of($"vehicle-{model.Name.ToLowerInvariant().Replace(' ', '-')}", Catalogue.Template(model))),
        new("vehicles-front", film => Portraits(film, yaw: 40f, Detail.Near)),
        new("vehicles-rear", film => Portraits(film, yaw: -138f, Detail.Near)),
        new("vehicles-middle", film => Portraits(film, yaw: 55f, Detail.Middle)),
        new("vehicles-far", film => Portraits(film, yaw: 55f, Detail.Far)),
    ];

    static void Portraits(Film film, float yaw, Detail detail)
    {
        using var game = TestGame.OnBackdrop();
        film.Columns = 3;
        foreach (VehicleModel model in Catalogue.Models)
        {
            VehicleRig rig = model.BuildRig();
            game.Scene.Spawn(rig.Root);
            float distance = rig.Bounds.Size.Length() * 1.35f + 1.5f;
            game.Runtime.Graphics.Quality.DetailReach = distance / (detail switch { Detail.Near => 10f, Detail.Middle => 100f, _ => 300f });
            game.ViewFrom(rig.Bounds.Centre + Quaternion.Euler(-13f, yaw, 0f) * Vector3.Forward * distance, rig.Bounds.Centre, fieldOfView: 26f);
            game.RunFrame();
            int triangles = rig.Root.GetAllBelow<MeshRenderer>().Where(part => part.IsInLevel((int)detail)).Sum(part => part.Mesh.TriangleCount);
            film.Shoot(game, $"{model.Name}, {triangles} triangles");
            rig.Root.Destroy();
        }
    }
}
