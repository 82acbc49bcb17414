namespace SlimeToy.Core;

/// <summary>Keeps an item on one vertex of the slime and tumbles it.</summary>
public sealed class SwimmingObject : Component
{
    /// <summary>The vertex that the item rides on, or -1 for none.</summary>
    public int numberOfVertex = -1;

    public SwimmingObjectsController? swimmingObjectsController;
    public bool isNeedRotate = true;
    public bool isNeedStartRotateY;

    /// <summary>Its y is a steady spin in degrees per second, which takes the place of the tumble.</summary>
    public Vector3 customRotate;

    /// <summary>The speed of the tumble, in degrees per frame.</summary>
    public float speedRotate;

    /// <summary>Seconds between changes of the tumble's direction.</summary>
    public float timeChangeRotate;

    public float timerChangeRotate;
    public Vector3 randomRotate;

    protected override void OnStart()
    {
        swimmingObjectsController = SwimmingObjectsController.Instance;
        timeChangeRotate += Dice.Range(-0.4f, 0.4f);
        if (isNeedStartRotateY)
        {
            Owner.Rotation = AboutUp(Dice.Range(0f, 360f)) * Owner.Rotation;
        }
    }

    protected override void OnLateFrame()
    {
        if (isNeedRotate && customRotate != Vector3.Zero)
        {
            Owner.LocalRotation *= AboutUp(customRotate.Y * Clock.Delta);
        }
        else if (isNeedRotate)
        {
            Tumble();
        }

        // Under a mini-game the slime is destroyed, and its items outlive its vertices.
        Vector3[] vertices = swimmingObjectsController?.clothVertices ?? [];
        if (numberOfVertex >= 0 && numberOfVertex < vertices.Length)
        {
            Owner.LocalPosition = vertices[numberOfVertex];
        }
    }

    private void Tumble()
    {
        Owner.Euler += randomRotate;
        timerChangeRotate -= Clock.Delta;
        if (timerChangeRotate > 0)
        {
            return;
        }

        timerChangeRotate = timeChangeRotate;
        randomRotate = Dice.OnSphere() * speedRotate;
    }

    private static Quaternion AboutUp(float degrees) => Angles.About(Vector3.UnitY, degrees);
}
