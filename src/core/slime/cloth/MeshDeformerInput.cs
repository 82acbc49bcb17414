namespace SlimeToy.Core;

/// <summary>Casts the touches onto the cloth body.</summary>
public sealed class MeshDeformerInput : Component
{
    public int maxTouches = 4;

    /// <summary>How far above the touched point the finger acts, in world units.</summary>
    public float forceOffset = 0.1f;

    public static MeshDeformerInput? Instance { get => field.OrNull(); private set; }

    public void TouchInput()
    {
        foreach (Finger finger in Input.Fingers[..Math.Min(maxTouches, Input.Fingers.Length)])
        {
            ApplyForceToPoint(finger.Position, finger.Id);
        }
    }

    /// <summary>Touches the body under the pointer, whether or not a button is held.</summary>
    public void HandleInput() => ApplyForceToPoint(Input.Pointer, 0);

    public void ApplyForceToPoint(Vector2 screenPoint, int fingerId)
    {
        if (Camera.Main is { } camera && World3D.Ray(camera.ScreenToRay(screenPoint)) is { } hit)
        {
            Pet.MeshDeformer.Instance?.AddDeformingForce(hit.Point + Vector3.UnitY * forceOffset, fingerId);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Clock.Scale = 1;

    protected override void OnFrame() => TouchInput();
}
