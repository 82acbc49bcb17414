/*
 * Tests touch, release, effects and presets of the cloth body in a small scene without the hub.
 * The constructor builds the body with its neighbour tables by hand and opens it with a camera, an
 * input object and the effects. Tests then steer fingers through `game` and read the body's
 * per-vertex arrays, in which a vertex has the index row * `Side` + column. The last tests use the
 * same scene for generated meshes, the delayed switch-on and the debug viewer.
 */
namespace SlimeToy.Core.Tests;

/// <summary>The cloth body on a plane of 11 by 11 vertices, one unit apart, that faces the camera.</summary>
public sealed class ClothBodyTests : IDisposable
{
    private const int Side = 11;
    /// <summary>
    /// 121 / 2 is 60, which is row 5, column 5: the exact centre, because `Side` is odd.
    /// </summary>
    private const int Middle = Side * Side / 2;

    private static readonly SlimeGrid plane = new(Side, Side, Side - 1, Side - 1);

    private readonly GameDriver game = new();
    private readonly Pet.MeshDeformer body;
    private readonly AdditionalSettings effects = new() { wavePoint = new SceneObject("wave") };
    private readonly Pet.SlimeSettings presets = new();

    public ClothBodyTests()
    {
        body = new Pet.MeshDeformer
        {
            smr = new MeshRenderer(Plane(), Toy.Plastic(Color.White)),
            cloth = new Cloth(),
            isActiveMove = true,
            adds = effects,
            isVertexBorder = EachVertex(vertex => plane.IsBorder(vertex % Side, vertex / Side)),
            vertexNeighbors = EachVertex(vertex => Ring(vertex, 1)),
            vertexNeighbors_2 = EachVertex(vertex => Ring(vertex, 2)),
        };
        // The view is 20 units high, so 0.05 of the screen height is one unit on the plane. The
        // tests' finger positions rest on this.
        var camera = new Camera { IsMain = true, Orthographic = true, OrthographicSize = 10 };
        var box = new Box3D(new Vector3(10, 10, 0));
        game.Open(() =>
        [
            new SceneObject("camera", camera).At(0, 0, -9),
            new SceneObject("body", body.smr, body, body.cloth, new Pet.Grid { body = body }, box),
            new SceneObject("input", new MeshDeformerInput { forceOffset = 0 }, effects, presets),
        ]);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATouchBesideTheBodyDoesNothing()
    {
        // A height of 0.1 lies 0.4 * 20 = 8 units from the centre, while the plane ends at 5.
        game.Down(0, 0.5f, 0.1f);
        game.Frames(3);
        Assert.False(body.MeshTouched());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVertexFollowsItsFirstFingerUntilItIsPulledTooFar(bool is3d)
    {
        body.is3d = is3d;
        // Both fingers land within a fraction of a unit of the middle vertex, so both could claim
        // it. The first must keep it when the second arrives.
        game.Down(0, 0.51f, 0.5f);
        var holder = body.fingerId[Middle];
        game.Down(1, 0.5f, 0.51f);
        game.Move(0, 0.51f, 0.45f, 0.2f);
        Assert.Equal(holder, body.fingerId[Middle]);
        // The finger moved by 0.06 - 0.01 = 0.05 of the height, which is one unit up.
        Assert.Equal(1, body.displacedVertices[Middle].Y, 0.01f);

        // The second finger leaves first, or it could take over the vertex when the first loses
        // it.
        game.Up(1);
        // This pulls the vertex more than 4 units from its place. It is let go although the finger
        // stays down, and has to be back at rest within the 3 seconds.
        game.Move(0, 0.5f, 0.28f, 0.5f);
        game.Wait(3);
        Assert.Null(body.fingerId[Middle]);
        Assert.True(body.displacedVertices[Middle].Length() < 0.01f);
    }

    [Fact]
    public void LettingGoPushesTheVertexAndStartsAWaveThatEnds()
    {
        (effects.isFingerUpForce, effects.fingerUpForce) = (true, 5);
        (effects.isClickWave, effects.waveAmplitude) = (true, 0.01f);
        game.Tap(0.5f, 0.5f);
        game.Frames(4);
        // Negative Z points to the camera, which stands at -9.
        Assert.True(body.vertexVelocities[Middle].Z < -2);
        // `Side + 1` is row 1, column 1, the free vertex nearest to a corner. Its movement shows
        // that the wave has spread far from the tap.
        Assert.True(effects.isWave && body.displacedVertices[Side + 1].Z < 0);
        game.Wait(1);
        Assert.False(effects.isWave);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("worms")]
    [InlineData("bubbles")]
    [InlineData("water")]
    public void EffectsMoveVerticesThatNoFingerHolds(string effect)
    {
        // Each case switches on one effect, and "nothing" is the control: without an effect,
        // vertices away from the finger must stay still.
        effects.isWorms = effect == "worms";
        (effects.isBubbles, effects.bubblesForce) = (effect == "bubbles", 1);
        body.isWater = body.isWater2 = effect == "water";
        (body.waterFactor, body.waterFactor2, body.repulsionSqrDist, body.repulsionFactor) = (2, 0.1f, 1, 0.01f);
        game.Down(0, 0.5f, 0.5f);
        game.Wait(1.2f);
        // More than 2 units from the centre is taken as out of the finger's reach.
        var untouched = Enumerable.Range(0, plane.Count).Where(vertex => body.originalVertices[vertex].Length() > 2);
        Assert.Equal(effect != "nothing", untouched.Any(vertex => body.vertexVelocities[vertex] != Vector3.Zero));
        // Vertex 0 is a corner and so on the border, which no effect may move.
        Assert.Equal(body.originalVertices[0], body.displacedVertices[0]);
    }

    [Fact]
    public void TheGlossDullsWhileTheBodyIsOutOfShape()
    {
        (body.isSmoothnessFix, body.mat) = (true, Toy.Plastic(Color.White).Set("_Glossiness", 1));
        game.Down(0, 0.5f, 0.5f);
        game.Move(0, 0.5f, 0.43f, 0.1f);
        game.Wait(1);
        // The glossiness started at 1, so being out of shape has cost it 0.01.
        Assert.Equal(0.99f, body.mat.GetFloat("_Glossiness"), 0.001f);
    }

    [Fact]
    public void APresetTakesASavedShapeAndLeavesTheBodySwitchedOff()
    {
        // Vertex 0 gets a distance of 0 and the rest get 1, so the preset's 7 can be seen to
        // replace the ones but not the zero. The second number of each pair stays 2.
        body.cloth!.coefficients = EachVertex(vertex => new ClothCoefficient(vertex == 0 ? 0 : 1, 2));
        presets.cloth = body.cloth;
        presets.meshSettings = [new Pet.MeshSettings { mesh = Plane() }];
        presets.slimeSettings = [new Pet.SlimeSetting { cloth_Distance = 7, isWater = true }];
        presets.SaveClothSettings();
        presets.SetSettings(0);

        Assert.Equal([new(0, 2), new(7, 2)], body.cloth.coefficients[..2]);
        // The border now follows the cloth's zero distances, not the edge of the plane: vertex 1
        // lies on the edge, yet it no longer counts as border.
        Assert.Equal([true, false], body.isVertexBorder[..2]);
        Assert.Equal(4, body.sqrMagn_FingerRadius);
        game.Drag(0.5f, 0.6f, 0.5f, 0.55f);
        // `Plane()` builds a new mesh each time, so the body is compared with a shape that the
        // drag can't have touched.
        Assert.Equal(Plane().Vertices, body.smr.Mesh!.Vertices);
    }

    [Fact]
    public void GeneratedShapesAreClosedAndFaceOutwards()
    {
        var sphere = Scenes.Place(new SceneObject("sphere", new MeshRenderer(), new CubeSphere { radius = 2 }));
        var cube = Scenes.Place(new SceneObject("cube", new MeshRenderer(), new RoundedCube { ySize = 6 }));
        Assert.All(sphere.Get<MeshRenderer>()!.Mesh!.Vertices, vertex => Assert.Equal(2, vertex.Length(), 1e-4f));
        Assert.Equal(15, cube.Components.OfType<Collider3D>().Count());
        foreach (var mesh in new[] { sphere, cube }.Select(shape => shape.Get<MeshRenderer>()!.Mesh!))
        {
            // A closed surface of triangles without holes or handles has 2V - 4 of them when its
            // vertices are shared; a cube with 8 corners has 12. A gap or a doubled vertex breaks
            // the equation.
            Assert.Equal(2 * mesh.VertexCount - 4, mesh.Triangles.Length / 3);
            // The normals are copied first, because recalculating replaces them. The new ones
            // follow the winding of the triangles, so a dot product above 0.8 means that stated
            // normals and winding agree to within about 37 degrees.
            Vector3[] stated = [.. mesh.Normals];
            mesh.RecalculateNormals();
            Assert.All(stated.Zip(mesh.Normals, Vector3.Dot), agreement => Assert.True(agreement > 0.8f));
        }
    }

    [Fact]
    public void ABodyComesBackOnTwoFramesAfterItIsAskedTo()
    {
        body.Enabled = body.cloth!.Enabled = false;

        body.grid!.Run(body.grid.ClothActivate_Cor());
        // The first frame must leave both parts off and the second must switch both on, so neither
        // may come back ahead of the other.
        game.Frames(1);
        Assert.False(body.Enabled || body.cloth.Enabled);
        game.Frames(1);
        Assert.True(body.Enabled && body.cloth.Enabled);
    }

    [Fact]
    public void ThePointerCanTouchTheBodyWithNoButtonHeld()
    {
        // A release without a press puts the pointer over the body while no button is held. A
        // normal frame ignores it, but a direct call of `HandleInput` makes it a touch.
        game.Engine.Input.MouseButtonChanged(MouseButton.Right, false, Screen.Size / 2);
        game.Frames(1);
        Assert.False(body.MeshTouched());

        MeshDeformerInput.Instance!.HandleInput();

        Assert.True(body.MeshTouched());
    }

    [Fact]
    public void TheVertexViewerTakesItsCameraOutOfPlay()
    {
        var viewer = new MeshDeformerDebug { debugCamera = new Camera() };
        var camera = Scenes.Place(new SceneObject("viewer's camera", viewer.debugCamera));

        body.Owner.Add(viewer);
        game.Frames(1);

        // The viewer removes its camera's object and itself within one frame, and must leave the
        // body that carried it.
        Assert.Equal((true, true, false), (camera.IsDestroyed, viewer.IsDestroyed, body.IsDestroyed));
    }

    private static T[] EachVertex<T>(Func<int, T> valueOf) => [.. Enumerable.Range(0, plane.Count).Select(valueOf)];

    /// <summary>
    /// Flattens the grid's dome to Z = 0, keeping its X and Y and its triangles.
    /// </summary>
    private static Mesh Plane() =>
        new() { Vertices = [.. plane.Dome().Select(vertex => vertex with { Z = 0 })], Triangles = plane.Triangles() };

    /// <summary>
    /// Lists the vertices whose row and column distances add up to `steps`. Away from the edges
    /// that makes 4 for one step and 8 for two; the corner 0 has 1 and 11, then 2, 12 and 22.
    /// </summary>
    private static Pet.VertexNeighbors Ring(int vertex, int steps) => new(
    [
        .. Enumerable.Range(0, plane.Count)
            .Where(other => Math.Abs(other % Side - vertex % Side) + Math.Abs(other / Side - vertex / Side) == steps),
    ]);
}
