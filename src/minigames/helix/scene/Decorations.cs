namespace SlimeToy.Helix;

/// <summary>What adorns the two ends of the tower.</summary>
internal static class Decorations
{
    private const int FinishSquares = 24;

    /// <summary>Whipped cream with sprinkles and a cherry, for the top of the pole.</summary>
    public static SceneObject Topping()
    {
        var cream = Color.Hex(0xfff6ea);
        var topping = new MeshBuilder()
            .Add(Meshes.Torus(0.36f, 0.1f), color: Tone.Sun.Base)
            .Add(Meshes.Torus(0.25f, 0.14f), new(0, 0.13f, 0), cream)
            .Add(Meshes.Torus(0.14f, 0.12f), new(0, 0.28f, 0), cream)
            .Add(Meshes.Sphere(0.12f), new(0, 0.45f, 0), Color.Hex(0xff3d6e))
            .Add(Meshes.Capsule(0.012f, 0.18f, 6), new(0.03f, 0.62f, 0), Tone.Mint.Edge, new(0, 0, -22));
        for (var i = 0; i < 20; i++)
        {
            var (radius, height) = i % 2 == 0 ? (0.355f, 0.225f) : (0.23f, 0.365f);
            var place = Angles.Direction(18 * i) * radius;
            var color = Tone.All[i * 7 % 5].Base;
            topping.Add(Meshes.Capsule(0.015f, 0.08f, 6), new(place.X, height, place.Y), color, new(70, 53 * i, 0));
        }

        return Toy.Shape("topping", topping.Build(), Toy.Plastic(Color.White));
    }

    /// <summary>A chequered floor in a golden rim, on a cloud that hides the foot of the pole.</summary>
    public static Func<SceneObject> FinishTemplate()
    {
        // Built with the scene, since the finish appears in the middle of a fall.
        var (floor, cloud) = (Chequers(), CloudBank());
        return () => new SceneObject(
            "finish",
            Toy.Shape("floor", floor, Toy.Plastic(Color.White)).At(0, Sizes.PlatformThickness / 2),
            Toy.Shape("cloud", cloud, Scenery.CloudMaterial()));
    }

    private static Mesh Chequers()
    {
        const float Degrees = 360f / FinishSquares;
        const float Row = (1 - Sizes.PoleRadius) / 3;
        var floor = new MeshBuilder().Add(Meshes.Torus(1, 0.055f, 48), color: Tone.Sun.Base);
        for (var i = 0; i < 3 * FinishSquares; i++)
        {
            var (row, column) = Math.DivRem(i, FinishSquares);
            var inner = Sizes.PoleRadius + row * Row;
            var square = Meshes.RingSector(inner, inner + Row, 0.003f, column * Degrees, (column + 1) * Degrees);
            floor.Add(square, color: (row + column) % 2 == 0 ? Color.White : Tone.Violet.Edge);
        }

        return floor.Build();
    }

    private static Mesh CloudBank()
    {
        var puff = Meshes.Sphere(1, 18);
        var bank = new MeshBuilder().Add(puff, new(0, -0.85f, 0), scale: new(1.1f, 0.6f, 1.1f));
        foreach (var (i, place) in Outlines.Polygon(0.98f, 11).Index())
        {
            bank.Add(puff, new(place.X, -0.55f - 0.08f * (i % 2), place.Y), scale: new(0.36f + 0.05f * (i % 3)));
        }

        return bank.Build();
    }
}
