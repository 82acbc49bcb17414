/*
 * Recycles a pool of 70 cubes as scenery. The road generator queues points with AddVector and then
 * calls Generate, which places cubes at them and empties the queue. OnCreate must have filled the
 * pool by then, and curIndexCube carries on from one call to the next.
 */
namespace SlimeToy.Roads;

/// <summary>Toy blocks beside the road, from a fixed pool that moves on ahead with the road.</summary>
public sealed class SR_CubesGenerator : Component
{
    public const int PoolSize = 70;

    public required Func<SceneObject> cubePrefab;
    public required SR_CubesGenerator_Settings[] settings;

    public int cubesPerVector;
    public List<Vector3> listPoints = [];
    public List<SceneObject> cubes = [];
    public int curIndexCube;

    public static SR_CubesGenerator? Instance { get => field.OrNull(); private set; }

    public void AddVector(Vector3 point) => listPoints.Add(point);

    public void Clear()
    {
        listPoints.Clear();
        foreach (var cube in cubes)
        {
            // Cubes are moved to their parent's origin, not destroyed, because Generate needs the
            // pool at its full size.
            cube.LocalPosition = Vector3.Zero;
        }

        curIndexCube = 0;
    }

    /// <summary>Puts a group of cubes at each waiting point, each cube with a chance of five in six.</summary>
    public void Generate()
    {
        foreach (var point in listPoints)
        {
            foreach (var setting in settings)
            {
                if (Dice.Range(0, 6) != 0)
                {
                    Place(cubes[curIndexCube], point, setting);
                    // Steps only when a cube is placed, so a skipped setting uses none up. From 69
                    // it wraps to 0 and takes back the cube placed longest ago.
                    curIndexCube = (curIndexCube + 1) % cubes.Count;
                }
            }
        }

        listPoints.Clear();
    }

    protected override void OnCreate()
    {
        Instance = this;
        cubesPerVector = settings.Length;
        for (var i = 0; i < PoolSize; i++)
        {
            var cube = Owner.Add(cubePrefab());
            // This turn is drawn once and kept, as Place sets only position and scale.
            cube.Turn(0, Dice.Range(0, 360), 0);
            cubes.Add(cube);
        }
    }

    private static void Place(SceneObject cube, Vector3 point, SR_CubesGenerator_Settings setting)
    {
        var stray = setting.randomOffset;
        var scatter = new Vector3(Dice.Range(-stray.X, stray.X), Dice.Range(-stray.Y, stray.Y), Dice.Range(-stray.Z, stray.Z));
        cube.Position = point + setting.baseOffset + scatter;
        cube.LocalScale = setting.baseScale;
    }
}
