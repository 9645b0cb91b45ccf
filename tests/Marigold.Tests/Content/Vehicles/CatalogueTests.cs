/*
 * Checks the vehicle catalogue against a fixed list of names and places, and each model's mesh
 * against limits per level of detail. Both tests build the real vehicles, so a template that
 * cannot be built fails too.
 */
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Content.Vehicles;

public sealed class CatalogueTests
{
    [Fact]
    public void Each_vehicle_knows_its_place_in_the_list_and_every_code_is_its_own()
    {
        // A name's row and column must equal its vehicle's cheatI and cheatJ: Taxi is (2, 1). Only
        // the listed start of each group is compared, so additions belong at the end.
        string[][] saved =
        [
            ["Marenza", "Pipkin", "Solvane GT", "Scarpen", "Haywick"],
            ["Errando 125", "Zibbet", "Skirrow R", "Drawler"],
            ["Lugwell", "Taxi", "Police Car", "Auto-rickshaw", "Bus", "Burlox"],
        ];
        CheatItemGroup[] groups = Catalogue.CheatsList();

        foreach (var (group, names) in saved.Index())
        {
            VehicleExtended[] built = Array.ConvertAll(groups[group].list[..names.Length], item => item.template().Require<VehicleExtended>());
            Assert.Equal(
                names.Select((name, item) => (name, group, item)),
                built.Select(vehicle => (vehicle.vehicleName, vehicle.cheatI, vehicle.cheatJ)));
        }
        Assert.Distinct(groups.SelectMany(group => group.list, (_, item) => item.code));
    }

    [Fact]
    public void Every_model_is_finite_and_gets_plainer_with_distance()
    {
        foreach (VehicleModel model in Catalogue.Models)
        {
            List<MeshRenderer> parts = model.BuildRig().Root.GetAllBelow<MeshRenderer>();
            int Triangles(Detail detail) => parts.Where(part => part.IsInLevel((int)detail)).Sum(part => part.Mesh.TriangleCount);

            Assert.True(parts.All(part => part.Mesh.Vertices.ToArray().All(vertex => (vertex.Position + vertex.Normal).IsFinite())), model.Name);
            // Middle may have at most a third of the near triangles, say 3000 of 9000, and no
            // fewer than far.
            Assert.InRange(Triangles(Detail.Middle), Triangles(Detail.Far), Triangles(Detail.Near) / 3);
            Assert.InRange(Triangles(Detail.Far), 100, 800);
        }
    }
}
