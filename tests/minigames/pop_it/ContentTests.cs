/*
 * Checks the authored catalogue against what the shop, the lesson and the paint code rely on, then
 * plays the toys with the mouse. The first tests read the catalogue and the templates, partly
 * without launching the game, while the later ones launch it and look at the built scene. Small
 * helpers judge prices, texture coordinates and model parts. Check turns a judgement into zero or
 * one message, so one run can report the faults of several toys together.
 */
namespace SlimeToy.PopIt.Tests;

/// <summary>Every authored toy, skin, shelf and wall: what the game needs of it, and a toy played through.</summary>
public sealed class ContentTests : PopItTest
{
    [Fact]
    public void EveryToyHasItsTemplateBubblesUvsIconAndPrice()
    {
        Game.Boot();
        var problems = new List<string>();
        foreach (var design in Catalogue.Toys)
        {
            var info = Catalogue.ToyInfo(design);
            var toy = Templates.Load<SceneObject>(PopEngine.ToyPath(info))?.Get<PopToy>();
            if (toy is null)
            {
                problems.Add($"{design.Name}: no template at {PopEngine.ToyPath(info)}");
                // The checks below read the toy, so a toy without a template gets this one message
                // and the loop goes on.
                continue;
            }

            var count = toy.popBalls.Length;
            problems.AddRange(Check(design.Name, count is >= 20 and <= 64, $"{count} bubbles"));
            problems.AddRange(Check(design.Name, design.Colors.All(Rgb.IsValid), "a colour that is not RRGGBB"));
            problems.AddRange(Check(design.Name, info.shopIcon is not null, "no icon"));
            problems.AddRange(Check(design.Name, PriceIsSound(design.PriceType, design.Price), $"price {design.PriceType} {design.Price}"));
            // Hidden parts are included, since they are shown later in play and need valid
            // coordinates as well.
            var meshes = toy.Owner.FindAll<MeshRenderer>(includeHidden: true).Select(renderer => renderer.Mesh!);
            problems.AddRange(Check(design.Name, meshes.All(UvsAreInside), "texture coordinates outside the canvas"));
            problems.AddRange(Check(design.Name, toy.Owner.Find<MeshCollider3D>(includeHidden: true)?.Mesh is not null, "no paint mesh"));
            problems.AddRange(Check(design.Name, ModelPartsAreInPlace(design), "a shelf model's part holds another's"));
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void TheFirstToyIsOpenAndHasTheLessonsRow()
    {
        var first = Catalogue.Toys[0];
        var layout = new ToyLayout(first);
        Assert.True(first.IsUnlocked || first.PriceType == PopPriceType.Free);
        // LessonTests presses bubbles 30 to 35 as the lesson's row, so index 35 must exist.
        Assert.True(layout.Bubbles.Count >= 36);
        var row = layout.Bubbles.Skip(StrategyTutorial.RowFrom).Take(6).ToList();
        // The heights are compared exactly, so the six bubbles must share the same value and not
        // merely look level.
        Assert.Single(row.Select(point => point.Y).Distinct());
        // Take returns fewer items without complaint when the list ends early, so the count is
        // checked separately.
        Assert.Equal(6, row.Count);
    }

    [Fact]
    public void TheCatalogueHasWhatTheWindowsAndTheLessonNeed()
    {
        var toys = Catalogue.Toys;
        Assert.True(toys.Count(toy => toy.PriceType is PopPriceType.Coins or PopPriceType.Ads) >= 2);
        Assert.DoesNotContain(toys, toy => toy.PriceType == PopPriceType.Daily);
        var skins = Catalogue.Skins();
        // The second skin must be open too, because the lesson ends with it on the toy.
        Assert.True(skins.Length >= 2 && skins[0].isUnlocked && skins[1].isUnlocked);
        // The cast gives the list a type, so shelves and walls can go through the same loop.
        foreach (var looks in (PopItemInfo[][])[Catalogue.Shelves(), Catalogue.Walls()])
        {
            Assert.True(looks[0].isUnlocked);
            Assert.DoesNotContain(looks, look => look.priceType is PopPriceType.Free or PopPriceType.Daily);
        }

        // An open item may carry any price; only a locked one has to have a price that can be
        // paid.
        Assert.All(skins.Concat<PopItemInfo>(Catalogue.Shelves()).Concat(Catalogue.Walls()),
            info => Assert.True(info.isUnlocked || PriceIsSound(info.priceType, info.price), info.name));
    }

    [Fact]
    public void TheSceneHasItsKeysLooksAndPrizesOnce()
    {
        Launch();
        var items = Shop.popToysItems.Cast<PopItem>().Concat(Shop.popSkinsItems).Concat(Shop.popShelvesItems).Concat(Shop.popWallsItems).ToList();
        Assert.Equal(items.Count, items.Select(item => item.GetName()).Distinct().Count());
        Assert.Equal(Catalogue.Toys.Count, Shop.popToysItems.Count(item => item.myCube is not null && item.myTextMesh is not null));
        // Only the shorter list has to be 7 long; the other may hold more.
        Assert.Equal(7, Math.Min(Shop.cubesMeshes.Length, Shop.cubesMaterials.Length));
        Assert.Equal(6, Prizes.prizesItems.Length);
        Assert.True(Prizes.prizes.Count >= 6);
        Assert.Contains(PopPrizeManager.ToyValue, Prizes.prizes);
        Assert.Contains(PopPrizeManager.CrystalsValue, Prizes.prizes);
        Assert.True(StrategyTutorial.Instance!.screens.Length >= 5 && StrategyTutorial.Instance.rad.Length >= 36);
    }

    [Fact]
    public void EveryToyIsPlayedThroughOnBothSidesByTheMouse()
    {
        foreach (var toy in Shop_AllToys())
        {
            // Written before the launch, so the shop finds the toys unlocked when it starts.
            Store.SetInt($"PopToy_{toy}", 1);
        }

        Launch();
        var coins = Coins;
        var popped = 0;
        foreach (var toy in Shop_AllToys())
        {
            Play(toy);
            var count = Engine.currentToy!.popBalls.Length;
            Bot.PopSide();
            Assert.True(Engine.currentToy.poppedBalls == count, $"{Catalogue.Toys[toy].Name}: the front");
            Bot.Turn();
            // The turn makes a fully popped front count as 0 popped on the back, so reaching the
            // full count again means that the same bubbles were pushed back.
            Bot.PopSide();
            Assert.True(Engine.currentToy.poppedBalls == count, $"{Catalogue.Toys[toy].Name}: the back");
            popped += 2 * count;
            Game.Tap("back");
            Game.Frames(2);
            ClosePrizeWindow();
        }

        // At least one coin for each pop on both sides; more is accepted, as prizes may add to it.
        Assert.True(Coins >= coins + popped);
    }

    private static IEnumerable<int> Shop_AllToys() => Enumerable.Range(0, Catalogue.Toys.Count);

    /// <summary>
    /// Coins may be 0, but a video or crystal price must be at least 1. Daily and unknown types
    /// fall to the last case and count as unsound.
    /// </summary>
    private static bool PriceIsSound(PopPriceType type, int price) => type switch
    {
        PopPriceType.Coins => price is >= 0 and <= 100_000,
        PopPriceType.Ads => price is >= 1 and <= 10,
        PopPriceType.Crystals => price is >= 1 and <= 1000,
        PopPriceType.Free => true,
        _ => false,
    };

    // The shelf model's plate, rings and domes are drawn in their own looks: each ring lies round its bubble, each dome
    // within it, and the plate's outline beyond both.
    private static bool ModelPartsAreInPlace(ToyDesign design)
    {
        var (model, layout) = (ToyBuilder.Model(design), new ToyLayout(design));
        // Distance to the nearest bubble centre, measured in bubble radii. With a radius of 0.5, a
        // vertex 0.6 away gives 1.2, which is right for a ring and too far for a dome.
        float Reach(int vertex) =>
            layout.Bubbles.Min(centre => Vector2.Distance(model.Vertices[vertex].AsVector2(), centre)) / layout.Radius;
        // The length is tested first because All is true for an empty part.
        bool All(int part, Func<float, bool> holds) =>
            model.GetTriangles(part).Length > 0 && model.GetTriangles(part).All(vertex => holds(Reach(vertex)));
        // Part 0 is the plate, 1 the rings and 2 the domes. The plate needs just one vertex beyond
        // 1.3, since others may lie nearer, and the 1.001 leaves room for rounding at the dome's
        // edge.
        return model.SubMeshCount == 3 && model.Colors.Length == 0 &&
            model.GetTriangles(0).Any(vertex => Reach(vertex) > 1.3f) &&
            All(1, reach => reach is > 0.91f and < 1.25f) && All(2, reach => reach < 1.001f);
    }

    /// <summary>
    /// The count must match as well, so a mesh with vertices but no coordinates fails.
    /// </summary>
    private static bool UvsAreInside(Mesh mesh) =>
        mesh.Uv.Length == mesh.VertexCount && mesh.Uv.All(uv => uv.X is >= 0 and <= 1 && uv.Y is >= 0 and <= 1);

    private static IEnumerable<string> Check(string name, bool holds, string problem) =>
        holds ? [] : [$"{name}: {problem}"];

    // The bar can fill while the toys are played; its window is not what this test is about.
    private void ClosePrizeWindow()
    {
        // The bar is emptied first, so the call that follows works from zero, and adding 0 keeps
        // it there.
        Prizes.prizeProgress = 0;
        Prizes.AddProgress(0);
    }
}
