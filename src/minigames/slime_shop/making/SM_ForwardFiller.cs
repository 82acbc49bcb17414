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

    protected override int Priority => SM_MainController.ToolPriority;

    protected override void OnFrame()
    {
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
            var point = hit.Point;
            After(Wait.Seconds(delay), () => SM_FillingFormController.Instance?.OnGlueContact(point));
        }
        else if (_splashTimer <= 0)
        {
            Splashes.Spawn(this, splashPrefab, splashesParent, hit.Point, delay, splashOffsetY, splashTimeDestroy, null);
            _splashTimer = splashTime;
        }
    }
}
