/*
 * Reuses a fixed set of cubes, all made in OnCreate, so that the scenery moves along without new
 * objects. Callers queue points with AddVector, and Generate then places cubes for them and
 * empties the queue, so no point is served twice. Clear resets the queue and the pool for a fresh
 * road.
 */
namespace SlimeToy.JellySlice;

/// <summary>A pool of 70 scenery cubes, strewn round points that it is given.</summary>
public sealed class JS_CubesGenerator : Component
{
    public const int PoolSize = 70;

    public required Func<SceneObject> cubePrefab;
    public JS_CubesGenerator_Settings[] settings = [new()];
    public int cubesPerVector;
    public List<Vector3> listPoints = [];
    public List<SceneObject> cubes = [];
    public int curIndexCube;

    public static JS_CubesGenerator? Instance { get => field.OrNull(); private set; }

    public void AddVector(Vector3 vec) => listPoints.Add(vec);

    /// <summary>Five in six of the places round each point get the next cube of the pool.</summary>
    public void Generate()
    {
        foreach (var point in listPoints)
        {
            foreach (var s in settings)
            {
                // A skipped place uses up no cube, as curIndexCube moves on only below.
                if (Dice.Range(0, 6) == 0)
                {
                    continue;
                }

                var cube = cubes[curIndexCube];
                // Wraps round the pool: after cube 69 comes cube 0, which is taken from wherever
                // it stood. More than 70 placements therefore strip the earliest points of their
                // cubes.
                curIndexCube = (curIndexCube + 1) % cubes.Count;
                var scatter = new Vector3(
                    Dice.Range(-s.randomOffset.X, s.randomOffset.X),
                    Dice.Range(-s.randomOffset.Y, s.randomOffset.Y),
                    Dice.Range(-s.randomOffset.Z, s.randomOffset.Z));
                cube.LocalPosition = point + s.baseOffset + scatter;
                cube.LocalScale = s.baseScale;
            }
        }

        listPoints.Clear();
    }

    public void Clear()
    {
        listPoints.Clear();
        // The cubes stay active and keep their scale; they only gather at the owner's origin until
        // Generate places them again.
        cubes.ForEach(cube => cube.LocalPosition = Vector3.Zero);
        curIndexCube = 0;
    }

    protected override void OnCreate()
    {
        Instance = this;
        cubesPerVector = settings.Length;
        for (var i = 0; i < PoolSize; i++)
        {
            var cube = Owner.Add(cubePrefab());
            cube.LocalEuler = new Vector3(0, Dice.Range(0, 360), 0);
            cubes.Add(cube);
        }
    }
}
