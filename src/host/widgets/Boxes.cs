namespace SlimeToy.Host;

/// <summary>The geometry of the upright boxes around widgets.</summary>
internal static class Boxes
{
    /// <summary>The upright box around a transformed one, seen from the front.</summary>
    public static Rect Transform(Rect box, in Matrix4x4 matrix)
    {
        var centre = Vector2.Transform(box.Centre, matrix);
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * box.Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * box.Height;
        return Rect.Around(centre, across + up);
    }

    /// <summary>The box around an object in its parent's space.</summary>
    public static Rect? InParent(SceneObject item) =>
        Around(item) is { } box ? Transform(box, item.LocalMatrix) : null;

    /// <summary>The box around an object in its own space: its extent, or else its shown children's.</summary>
    public static Rect? Around(SceneObject item)
    {
        (item as Layout)?.RepositionIfChanged();
        return item is Widget { Extent: { IsEmpty: false } extent } ? extent : AroundChildren(item);
    }

    public static Rect? AroundChildren(SceneObject item)
    {
        Rect? whole = null;
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].Active && InParent(item.Children[i]) is { } box)
            {
                whole = whole is { } other ? other.Union(box) : box;
            }
        }

        return whole;
    }
}
