namespace SlimeToy.Core;

/// <summary>Finds the spot of the slime's skin under a finger, however the slime has been kneaded.</summary>
public sealed class SlimeSurface
{
    // It is never placed, so it takes no clicks, and its space is the mesh's own.
    private readonly MeshCollider3D skin = new SceneObject("skin").Add(new MeshCollider3D());

    /// <summary>The texture coordinate at a screen point. Null off the slime, or while it is frozen.</summary>
    public Vector2? UvAt(Vector2 screenPoint)
    {
        if (SlimeMeshDeformer.Instance is not { IsStepping: true } slime || Camera.Main is not { } camera)
        {
            return null;
        }

        var ray = camera.ScreenToRay(screenPoint);
        var origin = slime.Owner.ToLocal(ray.Origin);
        skin.Mesh = slime.mesh;
        return skin.Meet(new Ray(origin, slime.Owner.ToLocal(ray.PointAt(1)) - origin))?.Uv;
    }
}
