namespace SlimeToy.Core;

/// <summary>How a family of slimes takes the light. The defaults are those of a plain wet slime.</summary>
internal sealed record SlimeFinish
{
    /// <summary>How steep the broad folds are.</summary>
    public float Folds { get; init; } = 1.5f;

    /// <summary>How deep inside the pattern seems to lie, in texture coordinates.</summary>
    public float Depth { get; init; } = 0.018f;

    /// <summary>How dark the side away from the light is.</summary>
    public float Shade { get; init; } = 1;

    /// <summary>How bright the mirrored windows are.</summary>
    public float Gloss { get; init; } = 1;

    /// <summary>How soft the edges of the mirrored windows are.</summary>
    public float Blur { get; init; } = 0.04f;

    /// <summary>How bright the glow around the main reflection is.</summary>
    public float Sheen { get; init; } = 0.3f;

    /// <summary>The share of the glitter flecks that show.</summary>
    public float Glitter { get; init; }

    public float Metal { get; init; }

    public static SlimeFinish Of(SlimeFamily family) => family switch
    {
        SlimeFamily.Clear => new() { Depth = 0.1f, Shade = 0.95f, Glitter = 0.45f },
        SlimeFamily.Glitter => new() { Glitter = 1 },
        SlimeFamily.Butter => new() { Folds = 1.35f, Depth = 0, Gloss = 0.8f, Blur = 0.12f, Sheen = 0.24f },
        SlimeFamily.Cloud => new() { Folds = 1.4f, Depth = 0, Gloss = 0.55f, Blur = 0.16f },
        SlimeFamily.Foam => new() { Folds = 1.3f, Depth = 0.005f, Gloss = 0.85f, Blur = 0.07f },
        SlimeFamily.Metallic => new() { Folds = 1.6f, Depth = 0.01f, Shade = 0.8f, Sheen = 0.08f, Metal = 0.8f },
        SlimeFamily.Marble => new() { Depth = 0.015f, Shade = 0.9f },
        SlimeFamily.Galaxy => new() { Depth = 0.05f, Shade = 0.7f, Gloss = 0.85f, Sheen = 0.18f, Glitter = 1 },
        SlimeFamily.Fruit => new() { Depth = 0.008f, Shade = 0.9f },
        SlimeFamily.Neon => new() { Shade = 0.7f, Gloss = 0.9f, Sheen = 0.16f, Glitter = 0.35f },
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    public void ApplyTo(Material material)
    {
        material
            .Set("_Folds", Folds)
            .Set("_Depth", Depth)
            .Set("_Shade", Shade)
            .Set("_Gloss", Gloss)
            .Set("_Blur", Blur)
            .Set("_Sheen", Sheen)
            .Set("_Glitter", Glitter);

        // A material without the property gets a shader without the work.
        if (Metal > 0)
        {
            material.Set("_Metal", Metal);
        }
    }
}
