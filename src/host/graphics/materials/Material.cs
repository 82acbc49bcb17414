namespace SlimeToy.Host;

/// <summary>A shader with values for its uniforms. One that is not set keeps the value it is declared with.</summary>
public sealed class Material(Shader shader)
{
    private const string ColorName = "_Color";

    private readonly Dictionary<string, MaterialValue> values = [];

    public string Name { get; set; } = "";
    public Shader Shader { get; set; } = shader;
    public BlendMode Blend { get; set; }
    public bool DepthTest { get; set; } = !shader.IsFullScreen;

    /// <summary>Whether it hides what is drawn behind it later. Null leaves that to the blend mode.</summary>
    public bool? DepthWrite { get; set; }

    /// <summary>Whether back faces are drawn too. A front face's corners run clockwise.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Off for a shape that only writes the stencil or the depth.</summary>
    public bool WritesColor { get; set; } = true;

    public Stencil Stencil { get; set; }

    /// <summary>Lower queues are drawn first. It follows the blend mode until it is set, and again after -1.</summary>
    public int Queue
    {
        get => field >= 0 ? field : RenderQueue.Of(Blend);
        set;
    } = -1;

    public Color Color
    {
        get => Has(ColorName) ? GetColor(ColorName) : Color.White;
        set => Set(ColorName, value);
    }

    public Color Emission
    {
        get => GetColor("_EmissionColor");
        set => Set("_EmissionColor", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => Set("_MainTex", value);
    }

    public Texture? NormalMap
    {
        get => GetTexture("_BumpMap");
        set => Set("_BumpMap", value);
    }

    /// <summary>How often the textures repeat over the mesh's coordinates.</summary>
    public Vector2 Tiling
    {
        get => Has("_Tiling") ? GetVector("_Tiling").AsVector2() : Vector2.One;
        set => Set("_Tiling", value);
    }

    /// <summary>How far the textures are shifted.</summary>
    public Vector2 Offset
    {
        get => GetVector("_Offset").AsVector2();
        set => Set("_Offset", value);
    }

    /// <summary>The renderer whose own copy this is.</summary>
    internal Renderer? OwnedBy { get; set; }

    internal RenderState State => new(Blend, DepthTest, DepthWrite, TwoSided, WritesColor, Stencil);

    public bool Has(string name) => values.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name).Numbers;

    public Texture? GetTexture(string name) => values.GetValueOrDefault(name).Texture;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public Material Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, Vector4 value) => Write(name, new MaterialValue(value));

    public Material Set(string name, Matrix4x4 value)
    {
        // A matrix that changes every frame, as one that follows a moving object, goes into the box it has.
        if (values.TryGetValue(name, out var known) && known.Matrix is { } box)
        {
            if (box.Value != value)
            {
                Redraws.Note();
                box.Value = value;
            }

            return this;
        }

        return Write(name, new MaterialValue(Vector4.Zero, Matrix: new(value)));
    }

    /// <summary>Sets a texture. Null takes it away, and the shader then reads white.</summary>
    public Material Set(string name, Texture? texture)
    {
        if (texture is null)
        {
            Redraws.Note();
            values.Remove(name);
            return this;
        }

        return Write(name, new MaterialValue(default, texture));
    }

    // What is drawn changes only when a value does; many set the same one every frame.
    private Material Write(string name, MaterialValue value)
    {
        if (!values.TryGetValue(name, out var known) || known != value)
        {
            Redraws.Note();
            values[name] = value;
        }

        return this;
    }

    public Material Copy() => new Material(Shader) { Name = Name }.CopyPropertiesFrom(this);

    /// <summary>
    /// Takes the shader, the drawing state and every value of another material, so that everything drawn with this
    /// one changes its look at once. The name stays.
    /// </summary>
    public Material CopyPropertiesFrom(Material source)
    {
        Shader = source.Shader;
        Blend = source.Blend;
        DepthTest = source.DepthTest;
        DepthWrite = source.DepthWrite;
        TwoSided = source.TwoSided;
        WritesColor = source.WritesColor;
        Stencil = source.Stencil;
        Queue = source.Queue == RenderQueue.Of(source.Blend) ? -1 : source.Queue;
        Redraws.Note();
        if (source != this)
        {
            values.Clear();
            foreach (var (name, value) in source.values)
            {
                values[name] = value.Matrix is { } box ? value with { Matrix = new(box.Value) } : value;
            }
        }

        return this;
    }

    /// <summary>Makes this the material of the geometry that is drawn next, which is given in world space.</summary>
    public void Bind(RenderView view) => Bind(view, Placement.InWorld);

    internal void Bind(RenderView view, in Placement placement)
    {
        GpuState.Apply(State with { DepthTest = DepthTest && view.HasDepth }, placement.IsMirrored);
        Shader.Bind(this, view, placement, placement.ReceivesShadows && view.Shadows is not null);
    }

    internal bool TryGet(string name, out MaterialValue value) => values.TryGetValue(name, out value);

    /// <summary>Whether the two differ in nothing but their colour, which a batch carries in its vertices.</summary>
    internal bool BatchesWith(Material other) =>
        this == other || (Shader == other.Shader && State == other.State && Covers(other) && other.Covers(this));

    /// <summary>A number that is the same for materials that batch with each other.</summary>
    internal int BatchKey()
    {
        var key = HashCode.Combine(Shader, State);
        foreach (var (name, value) in values)
        {
            key += name == ColorName ? 0 : HashCode.Combine(name.Length, value);
        }

        return key;
    }

    private bool Covers(Material other)
    {
        foreach (var (name, value) in other.values)
        {
            if (name != ColorName && !(values.TryGetValue(name, out var own) && own == value))
            {
                return false;
            }
        }

        return true;
    }
}
