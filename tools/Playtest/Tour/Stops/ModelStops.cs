/*
 * Photographs the game's planes and its smaller props as two contact sheets in the empty studio
 * scene. Each stop gathers its models into an array and passes ShootGrid a callback that hangs the
 * meshes of one model on a stand. ShootGrid places the stands, then takes the whole grid twice,
 * from behind and from in front.
 */
using static GameEnums;

namespace Puddlejumper.Playtest;

internal static class ModelStops
{
    private static readonly Material Paint = new("Paint", Shader.Lit);

    [TourStop("models-planes", Studio = true)]
    private static void Planes(Tour tour)
    {
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest challenge.
        PlaneModel[] planes =
        [
            .. Enumerable.Range(1, 9).Select(number => PlaneModels.Shop((eShopItems)number)),
            .. Enum.GetValues<eChallenges>().Skip(1).Select(PlaneModels.Challenge), PlaneModels.Bonus, PlaneModels.PassengerCarrier,
        ];
        ShootGrid(tour, planes, 6.5f, (stand, plane) =>
        {
            stand.Add(new MeshRenderer(plane.Body, Paint));
            foreach (var hub in plane.Hubs)
                stand.AddChild("Propeller", hub).Add(new MeshRenderer(plane.Propeller, Paint));
        });
    }

    [TourStop("models-props", Studio = true)]
    private static void Props(Tour tour)
    {
        // Adding a number to an enum member needs the seven cars, and likewise the three pieces of
        // luggage, to have consecutive values.
        Mesh[] props =
        [
            PickupModels.Star, PickupModels.Coin, PickupModels.Diamond, PickupModels.FuelCan, PickupModels.Magnet, PickupModels.Balloon,
            .. Enumerable.Range(0, 7).Select(number => CarModels.For(eObjectType.CAR_01 + number)),
            .. Enumerable.Range(0, 3).Select(number => TouristModels.Luggage(eObjectType.LUGGAGE_01 + number)),
        ];
        ShootGrid(tour, props, 6f, (stand, mesh) => stand.Add(new MeshRenderer(mesh, Paint)));
    }

    private static void ShootGrid<T>(Tour tour, T[] things, float spacing, Action<SceneObject, T> setOut)
    {
        // The list creates the stands once; a lazy sequence would create new ones at each pass.
        var stands = things.Select((_, i) => SceneObject.Create("Stand")).ToList();
        for (int i = 0; i < things.Length; i++)
        {
            // Four to a row, centred for four rows: with spacing 6.5, index 5 is at x -0.5 * 6.5 =
            // -3.25 and y 0.5 * 0.75 * 6.5 = 2.4375.
            stands[i].Position = new Vector3(i % 4 - 1.5f, (1.5f - i / 4) * 0.75f, 0f) * spacing;
            setOut(stands[i], things[i]);
        }
        foreach (var (name, heading) in new[] { ("behind", 25f), ("front", 145f) })
        {
            // The stands turn and the camera stays, so a model keeps its place in both pictures.
            stands.ForEach(stand => stand.Rotation = Maths.Euler(-22f, 0f, 0f) * Maths.Euler(0f, heading, 0f));
            // At 12 spacings and 15 degrees the view is about 3.16 spacings high, and four rows
            // take up 3.
            tour.ShootFrom(name, new Vector3(0f, 0f, -spacing * 12f), Vector3.Zero, 15f, (1400, 1050));
        }
    }
}
