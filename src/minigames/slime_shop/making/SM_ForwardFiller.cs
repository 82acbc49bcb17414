/*
 * Casts a ray from the nozzle each frame and, while the tube is fully tilted, queues a hit on a
 * form part for SM_FillingFormController.OnGlueContact, or spawns a splash for a hit on anything
 * else. It queues a point per frame without thinning them; the circles controller picks those that
 * become bumps.
 */
namespace SlimeMaker_Ksv;

/// <summary>At the glue tube's nozzle: where the glue lands, a bump follows a second later, or a splash.</summary>
public sealed class SM_ForwardFiller : Component
{
    public SM_MainController? mc;
    public int layerRaycast = World3D.AllLayers;
    public float delay = 1;
    public float splashTime = 0.1666f;
    public SceneObject? splashPrefab;
    public SceneObject? splashesParent;
    public float splashTimeDestroy = 1;
    public float splashOffsetY = 0.1f;

    private float _splashTimer;

    // Where the glue landed, each point due a second later.
    private readonly Delayed<Vector3> landing = new();

    protected override int Priority => SM_MainController.ToolPriority;

    protected override void OnFrame()
    {
        // Emptied before the tilt is checked, so glue already falling still lands after the tube
        // is righted.
        while (landing.TryTake(out var landed))
        {
            SM_FillingFormController.Instance?.OnGlueContact(landed);
        }

        _splashTimer -= Clock.Delta;
        var ray = new Ray(Owner.Position, Owner.Forward);
        if (World3D.Ray(ray, float.PositiveInfinity, layerRaycast, false) is not { } hit)
        {
            return;
        }

        if (SM_FillingFormController.Instance is not { isSloped: true } filling)
        {
            return;
        }

        if (hit.Collider.Owner.Get<SM_FillingForm_Mesh>() is not null)
        {
            landing.Send(hit.Point, delay);
        }
        else if (_splashTimer <= 0)
        {
            Splashes.Spawn(this, splashPrefab, splashesParent, hit.Point, delay, splashOffsetY, splashTimeDestroy, null);
            _splashTimer = splashTime;
        }
    }

    /// <summary>
    /// Points still queued would otherwise land when the filler is next enabled.
    /// </summary>
    protected override void OnDisable() => landing.Clear();
}
