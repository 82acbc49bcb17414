namespace SlimeToy.Helix;

/// <summary>Builds the sectors: slices of a disc of radius 1, which the sector template's scale sizes.</summary>
public sealed class MeshGenerator : Component
{
    // A unit has three upright edges: the axis, its start and its end. Each has a bottom and a top vertex, three
    // times over, so that no two faces share one and the normals come out flat.
    private const int VerticesPerUnit = 18;
    private const int VerticesPerEdge = 6;
    private const int IndicesPerUnit = 24;
    private const int SparesAtStart = 96;

    public required BlockGenerator blockGenerator;
    public required Func<HelixPart> partPrefab;
    public required float partHeight;

    private readonly Dictionary<int, Mesh> meshesByWidth = [];
    private readonly SceneObject spareSectors = new SceneObject("spare sectors").Hidden();
    private int[] triangles = [];
    private int currentTriangleIndex;

    public static MeshGenerator? Instance { get => field.OrNull(); private set; }

    /// <summary>A sector, turned to its place in the circle. The caller must give it a parent.</summary>
    public HelixPart GenerateMesh(Part part)
    {
        var sector = (spareSectors.Children is [.., var spare] ? spare.Get<HelixPart>() : null) ?? partPrefab();
        sector.Owner.Turn(0, blockGenerator.anglePerUnit * part.angleOffsetUnit, 0);
        sector.mr.Mesh = sector.mc.Mesh = MeshOf(part.angleUnit);
        sector.mc.Owner.LocalScale = new Vector3(1, 0.25f, 1);
        sector.mc.Owner.LocalPosition = new Vector3(0, 0.1f, 0);
        sector.mr.SharedMaterial = blockGenerator.PropertiesOf(part.typePart).material;
        sector.isDeath = part.typePart == TypePart.Death;

        var middle = Angles.Direction(blockGenerator.anglePerUnit * part.angleUnit / 2f) * Sizes.Orbit;
        sector.pointForCrystal.At(middle.X, sector.pointForCrystal.LocalPosition.Y, middle.Y);
        return sector;
    }

    /// <summary>Takes back a thrown sector, since a fast fall uses up some thirty of them a second.</summary>
    public void Recycle(HelixPart sector)
    {
        spareSectors.Add(sector.Owner);
        sector.Restore();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Owner.Add(spareSectors);

        // Enough for the platforms ahead of a fast fall and those still flying, built before the round. The first
        // built is taken first.
        var built = new List<SceneObject>();
        for (var i = 0; i < SparesAtStart; i++)
        {
            built.Add(partPrefab().Owner);
        }

        for (var i = built.Count - 1; i >= 0; i--)
        {
            spareSectors.Add(built[i]);
        }
    }

    private Mesh MeshOf(int units)
    {
        if (!meshesByWidth.TryGetValue(units, out var mesh))
        {
            Vector3[] vertices = [.. Enumerable.Range(0, VerticesPerUnit * units).Select(VertexAt)];
            meshesByWidth[units] = mesh = new Mesh { Name = "sector", Vertices = vertices, Triangles = Join(units) };
            mesh.RecalculateNormals();
        }

        return mesh;
    }

    private Vector3 VertexAt(int index)
    {
        var (unit, place) = Math.DivRem(index, VerticesPerUnit);
        var edge = place / VerticesPerEdge;
        var point = edge == 0 ? Vector2.Zero : Angles.Direction((unit + edge - 1) * blockGenerator.anglePerUnit);
        return new Vector3(point.X, (place % 2 - 0.5f) * partHeight, point.Y);
    }

    private int[] Join(int units)
    {
        var end = VerticesPerUnit * units;
        (triangles, currentTriangleIndex) = (new int[IndicesPerUnit * units], 0);
        for (var first = 0; first < end; first += VerticesPerUnit)
        {
            AddTriangle(first, first + 6, first + 12);
        }

        for (var first = 0; first < end; first += VerticesPerUnit)
        {
            AddTriangle(first + 13, first + 7, first + 1);
        }

        for (var first = 0; first < end; first += VerticesPerUnit)
        {
            AddTriangle(first + 10, first + 11, first + 16);
            AddTriangle(first + 11, first + 17, first + 16);
        }

        AddCutSides(end);
        return triangles;
    }

    private void AddCutSides(int end)
    {
        AddTriangle(2, 3, 8);
        AddTriangle(3, 9, 8);
        AddTriangle(end - 4, end - 3, end - 14);
        AddTriangle(end - 3, end - 13, end - 14);
    }

    private void AddTriangle(int a, int b, int c)
    {
        triangles[currentTriangleIndex++] = a;
        triangles[currentTriangleIndex++] = b;
        triangles[currentTriangleIndex++] = c;
    }
}
