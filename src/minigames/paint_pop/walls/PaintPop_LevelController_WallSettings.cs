namespace SlimeToy.PaintPop;

/// <summary>One wall of a station: a circle of segments, of which a few runs are shown.</summary>
public sealed class PaintPop_LevelController_WallSettings
{
    public required SceneObject wallParent;

    /// <summary>Active while the wall is in use. It carries the body.</summary>
    public required SceneObject justMesh;
    public required Body3D rb;
    public required PaintPop_WallRotation wallRotation;
    public required SceneObject[] wallParts;

    /// <summary>Which segments the layout shows.</summary>
    public bool[] wp_active = [];
}
