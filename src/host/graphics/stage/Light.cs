namespace SlimeToy.Host;

/// <summary>A far light that shines along its object's z axis. The one enabled last lights the world.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Whether the meshes that cast shadows do so in this light.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>How much of the light a shadow takes, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>Casters farther from the camera throw no shadow. The fewer there are, the finer the shadows.</summary>
    public float ShadowDistance { get; set; } = 60;

    /// <summary>How far out of view a caster may be and still throw its shadow into the view.</summary>
    public float ShadowLength { get; set; } = 3;

    public Vector3 Direction => Owner.Forward;

    protected override void OnEnable() => RenderStage.Current.Lights.Add(this);

    protected override void OnDisable() => RenderStage.Current.Lights.Remove(this);
}
