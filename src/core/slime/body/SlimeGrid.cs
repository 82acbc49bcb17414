namespace SlimeToy.Core;

/// <summary>The geometry of the slime: a sheet of vertices in rows along x, centred on the origin.</summary>
public readonly record struct SlimeGrid(int Columns, int Rows, float Width, float Height)
{
    public int Count => Columns * Rows;

    public bool IsBorder(int x, int y) => x == 0 || y == 0 || x == Columns - 1 || y == Rows - 1;

    /// <summary>A very shallow dome that bulges towards -z.</summary>
    public Vector3[] Dome()
    {
        var positions = new Vector3[Count];
        float radius = 0.6f * Columns;
        for (int i = 0; i < Count; i++)
        {
            (int y, int x) = Math.DivRem(i, Columns);
            var fromCentre = new Vector2(x - Columns / 2, y - Rows / 2);
            float rise = MathF.Sqrt(MathF.Max(0, radius * radius - fromCentre.LengthSquared()));
            positions[i] = new Vector3(
                Width * x / (Columns - 1) - Width / 2,
                Height * y / (Rows - 1) - Height / 2,
                Width * (-rise / Columns) * 0.01f);
        }
        return positions;
    }

    /// <summary>Lays a gentle diagonal wave over the positions.</summary>
    public void AddRipple(Vector3[] positions)
    {
        for (int i = 0; i < Count; i++)
        {
            (int y, int x) = Math.DivRem(i, Columns);
            positions[i].Z += 0.2f * MathF.Sin((x + y) / 10f);
        }
    }

    public Vector2[] Uvs()
    {
        var uvs = new Vector2[Count];
        for (int i = 0; i < Count; i++)
        {
            (int y, int x) = Math.DivRem(i, Columns);
            uvs[i] = new Vector2((float)x / (Columns - 1), (float)y / (Rows - 1));
        }
        return uvs;
    }

    /// <summary>Two triangles a cell, split from its lower left to its upper right corner.</summary>
    public int[] Triangles()
    {
        var triangles = new List<int>(6 * (Columns - 1) * (Rows - 1));
        for (int y = 0; y < Rows - 1; y++)
        {
            for (int x = 0; x < Columns - 1; x++)
            {
                int corner = x + y * Columns;
                int above = corner + Columns;
                triangles.AddRange(corner, above, above + 1, above + 1, corner + 1, corner);
            }
        }
        return [.. triangles];
    }

    /// <summary>Every vertex, from the middle row and column outwards: first down to 0, then up to the end.</summary>
    public int[] CentreOutOrder()
    {
        int columns = Columns;
        return [.. CentreOut(Rows).SelectMany(y => CentreOut(columns).Select(x => x + y * columns))];
    }

    private static IEnumerable<int> CentreOut(int count)
    {
        int centre = count / 2;
        return Enumerable.Range(0, count).Select(step => step <= centre ? centre - step : step);
    }
}
