/*
 * Calls components directly that the ordinary ride does not use, so that they keep working all the
 * same. Each test launches the jelly run for its scene and singletons, then builds or fetches the
 * component, calls it and checks the visible result. Objects made only for a test are hung on the
 * run's owner or its root, often high above the road so that nothing else touches them. Some need
 * a few frames or seconds before they can be read.
 */
using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

/// <summary>What the run never calls, called directly: the colour schemes, the cubes, the target, the shapes and the tools.</summary>
public sealed class UnreachedTests : JellyTest
{
    [Fact]
    public void TheColourSchemesFallBackOnAWrongIndexAndTheRoadStyleIsStored()
    {
        Launch();
        var colours = JS_ColorSettings.Instance!;
        colours.SetSettings(99);
        Assert.Same(colours.colorSettings[0], colours.currentColorSettings);
        colours.ChangeRoad(2);
        // The chosen road is both remembered and painted at once: its colour appears on the first
        // of the generator's materials.
        Assert.Equal((2, colours.roadMaterials[2].Color), (Store.GetInt(JS_ColorSettings.RoadKey), Run.roadGenerator.mats[0].Color));
        colours.ChangeRoad(7);
        // There is no road 7, so the earlier choice of 2 stays stored.
        Assert.Equal(2, Store.GetInt(JS_ColorSettings.RoadKey));

        Run.ChangeColorBall(JS_RoadGenerator_Colors.Green);
        Assert.Equal((JS_RoadGenerator_Colors.Green, colours.cubesColors[1]), (Run.ball.color, colours.cubesMaterial.Emission));
    }

    [Fact]
    public void TheCubesComeFromAPoolOfSeventyAndGoBackToTheMiddle()
    {
        Launch();
        // The holder of the cubes is hidden in this game, so the search has to include hidden
        // objects, and it is switched on before its generator is used.
        var holder = Run.Owner.Root.Scene!.Roots.SelectMany(root => root.FindAll<SceneObject>(includeHidden: true)).First(o => o.Name == "cubes");
        holder.Active = true;
        var cubes = JS_CubesGenerator.Instance!;
        Assert.Equal(JS_CubesGenerator.PoolSize, cubes.cubes.Count);
        for (var i = 0; i < 30; i++)
        {
            cubes.AddVector(new Vector3(0, 0, i));
        }

        cubes.Generate();
        // From 30 points between half and all of them get a cube, taken in order from the pool;
        // the points are used up by the call.
        Assert.InRange(cubes.curIndexCube, 15, 30);
        Assert.Empty(cubes.listPoints);
        cubes.Clear();
        Assert.All(cubes.cubes, cube => Assert.Equal(Vector3.Zero, cube.LocalPosition));
    }

    [Fact]
    public void ATargetPaysByDistanceAndTheGateVariantCutsTheJellysOwnMesh()
    {
        Launch();
        var target = new JS_Target { tweenPos = new PositionTween(), distanceToResult = [1, 3, 6] };
        // The limits 1, 3 and 6 sort the distances into steps: 0.5 is within the first and gives
        // 0, 2 gives 1, 5 gives 2, and 9 lies beyond the last limit but still gives the last
        // index, 2.
        Assert.Equal([0, 1, 2, 2], new[] { 0.5f, 2, 5, 9 }.Select(target.CalculateResult));

        GatesController.Instance!.TestAction();
        Assert.NotNull(GatesController.Instance.composite);
        Slicer.TryUniteSubmeshes();
        Assert.Equal(1, Slicer.JellyRenderer.Mesh!.SubMeshCount > 0 ? 1 : 0);
    }

    [Fact]
    public void TheOlderSkinButtonKeepsAKeyOfItsOwnAndFireworksPlay()
    {
        Launch();
        var selector = Run.Owner.Add(new SceneObject("older", new ShopSelector { itemIndex = 4 })).Get<ShopSelector>()!;
        selector.OnClick();
        // The old button writes its own key and leaves the stored skin at 0, though the live jelly
        // changes colour at once.
        Assert.Equal((4, 0, 4), (Store.GetInt(ShopSelector.Key), Store.GetInt(SliceManager.SkinKey), Slicer.currentColor));
        Run.ShowFireworks();
        Game.Frames(2);
        var bursts = ((CustomParticle_Simple)Run.fireworksParticles!).particles;
        Assert.All(bursts, burst => Assert.True(burst.Count > 0));
        Assert.Contains(Game.PlayedSounds, name => name.Contains("Win", StringComparison.OrdinalIgnoreCase));
        Run.HideFireworks();
        // Hiding removes the particles already in the air and does not wait for them to fade.
        Assert.All(bursts, burst => Assert.Equal(0, burst.Count));
    }

    [Fact]
    public void AnotherGameOpensOnTopOfTheJelly()
    {
        Launch();
        var launcher = Run.Owner.Add(new SceneObject("open", new OpenMiniGame { miniGame = MiniGameType.G3_HG, configNum = 2 })).Get<OpenMiniGame>()!;
        launcher.OnClick();
        Game.WaitUntil(() => Scenes.Loaded.Any(scene => scene.Name == "WaterGlass"));
        Assert.Equal((1, 2, 0), (Store.GetInt("Achieve_Daily_Play4Games_2"), Store.GetInt("CurrentConfig"), Store.GetInt("IsDrumGame")));
        // The jelly's scene stays loaded beneath the new one, so leaving the other game can return
        // to it.
        Assert.Contains(Scenes.Loaded, scene => scene.Name == "JellySlice");
    }

    [Fact]
    public void TheRayTestKeepsABubbleInsideAndDropsOneInANotch()
    {
        Launch();
        // At the centre of a closed box each direction ends at a wall from within, the plain case
        // of being inside.
        var inside = Bubble(Meshes.Box(Vector3.One), Vector3.Zero);
        inside.Get<TestRaycast>()!.CheckRays();
        Game.Frames(1);
        Assert.True(inside.Get<TestRaycast>()!.In);

        // A U of three boxes: the notch between the arms is outside the solid, though every ray meets it.
        var u = new MeshBuilder()
            .Add(Meshes.Box(new Vector3(3, 1, 1)), new Vector3(0, -1, 0))
            .Add(Meshes.Box(new Vector3(1, 2, 1)), new Vector3(-1, 0.5f, 0))
            .Add(Meshes.Box(new Vector3(1, 2, 1)), new Vector3(1, 0.5f, 0))
            .Build();
        // The arms leave a gap from x = -0.5 to 0.5, open at the top, and the bubble sits in its
        // middle.
        var notch = Bubble(u, new Vector3(0, 0.5f, 0));
        // The component is fetched before the check, so its answer can be read even if the check
        // drops the bubble.
        var test = notch.Get<TestRaycast>()!;
        test.CheckRays();
        Assert.False(test.In);

        var lone = Run.Owner.Add(new SceneObject("lone", new TestRaycast()));
        lone.Get<TestRaycast>()!.CheckRays();
        // Without a shape made for it to be tested against, the check leaves the object alone.
        Assert.False(lone.IsDestroyed);
    }

    [Fact]
    public void TheShrinkWrapLaysASphereOnABox()
    {
        Launch();
        var box = Run.Owner.Root.Add(new SceneObject("box", new MeshRenderer(Meshes.Box(Vector3.One)), new Box3D(Vector3.One)).At(0, 30, 0));
        var wrap = Run.Owner.Root.Add(new SceneObject("wrap", new ShrinkWrapSphere { meshOld = Meshes.Sphere(0.9f, 12), target = box }));
        Game.Frames(2);
        wrap.Get<ShrinkWrapSphere>()!.WrapMe();
        var wrapped = wrap.Get<ShrinkWrapSphere>()!.Wrapped!;
        // On the surface of a unit cube the largest of |x|, |y| and |z| is 0.5, as for (0.5, 0.2,
        // -0.1). The points are measured around the middle of the box, so its height of 30 does
        // not enter.
        Assert.All(wrapped.Vertices, v => Assert.InRange(MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z))), 0.49f, 0.51f));
    }

    [Fact]
    public void TheRunnerFallsFreelyWearsEachModelAndGlowsInItsLanesColour()
    {
        Launch();
        RideStraight(0.5f);
        Run.roadGenerator.SpawnTarget();
        var last = Run.roadGenerator.parts[^1].Owner.Position;
        // The target is looked up by where it should stand: a fixed step above and beyond the last
        // part of the road.
        Assert.Contains(Run.roadGenerator.partsParent.Children, part => Vector3.Distance(part.Position, last + new Vector3(0, 0.18f, 1.55f)) < 1e-4f);

        var ball = Run.ball;
        var height = ball.Owner.Position.Y;
        Run.ChangeState(JS_Controller_State.S5_JumpInTarget);
        Game.Wait(1);
        // After a second in this state the runner must be lower than it started, with no road to
        // hold it.
        Assert.True(ball.Owner.Position.Y < height);
        Assert.Contains("JellyFly", Game.PlayedSounds);

        ball.ChangeModel(2);
        Assert.Equal((2, true, false), (Store.GetInt(JS_Ball.ModelKey), ball.models[2].Active, ball.models[0].Active));
        ball.ChangeModel(9);
        // An index without a model shows model 0 but does not overwrite the stored choice.
        Assert.Equal((2, true), (Store.GetInt(JS_Ball.ModelKey), ball.models[0].Active));

        (JS_RoadGenerator_Colors Colour, SceneObject? Halo)[] halos =
            [(JS_RoadGenerator_Colors.Red, ball.halo1), (JS_RoadGenerator_Colors.Green, ball.halo2), (JS_RoadGenerator_Colors.Yellow, ball.halo3), (JS_RoadGenerator_Colors.Key, null)];
        foreach (var (colour, halo) in halos)
        {
            ball.ChangeColor(colour);
            // At most one halo may be lit, since a second would make SingleOrDefault throw. The
            // key colour has none, so null is expected there.
            Assert.Equal(halo, new[] { ball.halo1, ball.halo2, ball.halo3 }.SingleOrDefault(h => h!.Active));
            Assert.Equal(ball.GetColor(), ball.particleHit!.Color);
        }
    }

    [Fact]
    public void TheManagersReWrapShowsASphereLaidOnTheLiveJellyInItsPlace()
    {
        Launch();
        PlayOnly("knife 010 diagl\n- x4");
        RideStraight(1.2f);
        // A diagonal cut comes first, so the sphere is laid on a lopsided mesh with a cut face and
        // not on the plain block.
        Slicer.ReWrap();
        var cube = Slicer.testCube!;
        var wrapped = Slicer.fakeSlime!.Get<MeshRenderer>()!.Mesh!;
        var inCube = cube.Get<MeshRenderer>()!.Mesh!.Bounds;
        Assert.Same(Slicer.JellyRenderer.Mesh, cube.Get<MeshCollider3D>()!.Mesh);
        Assert.Equal((true, false), (Slicer.fakeSlime.Active, Slicer.JellyRenderer.Enabled));

        // Every wrapped point met the cut jelly, cap and all, and lies inside its box; a miss would sit at the middle.
        var fake = Slicer.fakeSlime;
        Assert.All(wrapped.Vertices, v =>
        {
            // The point goes from the sphere's space through the world into the cube's, because
            // the bounds are given in the latter. Clamping it to them and measuring the shift
            // gives 0 for a point inside, and the distance to the box otherwise.
            var local = cube.ToLocal(fake.ToWorld(v));
            Assert.InRange(Vector3.Distance(Vector3.Clamp(local, inCube.Min, inCube.Max), local), 0, 1e-3f);
            Assert.NotEqual(Vector3.Zero, v);
        });
    }

    [Fact]
    public void TheContactLoggerWritesATriggersEnteringAndABodysBlow()
    {
        Launch();
        var lines = new List<string>();
        void Keep(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Keep;
        try
        {
            var root = Run.Owner.Root;
            root.Add(new SceneObject("sensor", new Box3D(new Vector3(0.5f)) { IsTrigger = true }, new ColliderObject()).At(0, 40, 0));
            root.Add(new SceneObject("wall", new Box3D(new Vector3(2, 0.2f, 2)), new ColliderObject()).At(0, 38, 0));
            // The ball starts at 41, falls through the sensor at 40, which cannot stop it, and
            // lands on the wall at 38. That order gives the trigger's line before the blow's.
            root.Add(new SceneObject("ball", new Sphere3D(0.1f), new Body3D()).At(0, 41, 0));
            Game.Wait(1.5f);
            // Repeated contacts may write a line more than once, so only the first of each kind
            // counts.
            Assert.Equal(["t!", "c!"], lines.Where(line => line is "t!" or "c!").Distinct());
        }
        finally
        {
            // The log's event outlives the test, so the handler is taken off even when a check
            // fails.
            Log.Written -= Keep;
        }
    }

    [Fact]
    public void TheInnerMassFeedsTheJellysMaterialsInTheMeshsOwnSpace()
    {
        Launch();
        var jelly = Slicer.objectToCut;
        var mass = jelly.Add(new SceneObject("mass").At(0.1f, -0.2f, 0).Scaled(0.5f));
        var feed = jelly.Add(new SetInsideMassMatrix { JellyRenderer = Slicer.JellyRenderer, InsideMassTransform = mass });
        Game.Frames(2);
        // The core is the unit ball of the mass's space: its centre and its rim, seen from the mesh.
        Assert.True(Vector3.Transform(new Vector3(0.1f, -0.2f, 0), feed.InsideMassMatrix).Length() < 2e-3f);
        // The point lies 0.5 above the core's centre, and with the core scaled to 0.5 that is a
        // distance of 1 in its own space.
        Assert.Equal(1, Vector3.Transform(new Vector3(0.1f, 0.3f, 0), feed.InsideMassMatrix).Length(), 2);
        Assert.All(Slicer.JellyRenderer.SharedMaterials, material => Assert.True(material.Has(SetInsideMatrix.Property)));

        // A jelly shrunk to nothing keeps the last matrix sent.
        var before = feed.InsideMassMatrix;
        // A scale of zero has no inverse, so no new matrix can be worked out and the last good one
        // has to stay.
        mass.LocalScale = Vector3.Zero;
        Game.Frames(2);
        Assert.Equal(before, feed.InsideMassMatrix);
    }

    [Fact]
    public void TheStandAloneBoxScreenCountsAttemptsAndOpensABoxUnderTheMouse()
    {
        Launch();
        var room = Run.chestsManager.Get<ChestsManager>()!;
        var box = room.chests[4].lootBox;
        // The click is found by a ray from the camera, so the box needs a collider to be hit.
        box.Owner.Add(new Box3D(new Vector3(1, 0.8f, 0.8f)));
        var camera = room.camLootBox.Get<Camera>()!;
        var background = Run.Owner.Add(new SceneObject("background"));
        var screen = Run.Owner.Add(new SceneObject("boxes", new LootBoxManager
        {
            lootBoxes = [box],
            camLootBox = camera,
            lootBoxShowAnimation = room.lootBoxShowAnimation,
            background = background,
        }));
        var manager = screen.Get<LootBoxManager>()!;
        screen.Add(new LootBoxInput { camLootBox = camera, lootBoxManager = manager });
        var icons = new List<SceneObject> { Run.Owner.Add(new SceneObject("icon 0")), Run.Owner.Add(new SceneObject("icon 1")) };
        var button = Run.Owner.Add(new Button("attempts"));
        manager.ShowGrid(icons, 1, Run.Owner.Add(new SceneObject("keys")), button);
        // One attempt lights one icon, and while an attempt is left the button for more stays
        // hidden.
        Assert.Equal((true, false, false), (icons[0].Active, icons[1].Active, button.Active));
        manager.CurrentAttempts = 0;
        Assert.True(button.Active);
        button.Click();
        // The click refills the attempts to 3 and marks the advert as showing.
        Assert.Equal((3, true), (manager.CurrentAttempts, manager.IsShowingAds));

        Game.Wait(1);
        var onScreen = camera.WorldToScreen(box.Owner.Position);
        // A tap takes fractions of the screen counted from the top, while the camera gives pixels
        // counted from the bottom, hence 1 minus the height. The invariant format keeps a decimal
        // point in the command under any system language.
        Game.Run(System.FormattableString.Invariant($"tap {onScreen.X / Screen.Width:0.###} {1 - onScreen.Y / Screen.Height:0.###}"));
        Assert.True(box.IsOpening || box.isMoney);
        manager.HideGrid();
        Assert.False(camera.Owner.Active);
    }

    /// <summary>
    /// Hangs a bubble inside a shape that serves as its solid, at a place given in the shape's own
    /// space. The holder stands at height 50, clear of the road, and one frame passes so that both
    /// are set up before rays are cast.
    /// </summary>
    private SceneObject Bubble(Mesh shape, Vector3 at)
    {
        var holder = Run.Owner.Root.Add(new SceneObject("shape", new MeshCollider3D(shape)).At(0, 50, 0));
        var bubble = holder.Add(new SceneObject("bubble", new TestRaycast()).At(at));
        Game.Frames(1);
        return bubble;
    }
}
