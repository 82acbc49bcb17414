namespace SlimeToy.Minigames;

/// <summary>
/// Makes the glow of some materials breathe: each one's own emission is scaled by a value that runs between
/// <see cref="minValue"/> and <see cref="maxValue"/> and back, in real time, so that it goes on under a pause.
/// </summary>
public sealed class SR_MaterialEmission : Component
{
    public const string EmissionProperty = "_EmissionColor";

    public required Material[] materials;

    /// <summary>The emission of each material at full value.</summary>
    public Color[] startColor = [];

    public bool isUp = true;
    public float value = 1;

    /// <summary>Value a second.</summary>
    public float speed = 1;

    public float minValue = 0.5f;
    public float maxValue = 1;

    public static SR_MaterialEmission? Instance { get => field.OrNull(); private set; }

    /// <summary>Takes each material's present emission as its full one.</summary>
    public void SetColorsFromMaterials() => startColor = [.. materials.Select(material => material.Emission)];

    /// <summary>Reads again the full emission of a material whose look has been changed.</summary>
    public void ResetMaterial(Material mat)
    {
        for (var i = 0; i < materials.Length && i < startColor.Length; i++)
        {
            if (materials[i] == mat)
            {
                startColor[i] = mat.Emission;
            }
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        value = 1;
        isUp = true;
    }

    protected override void OnFrame()
    {
        Step(Clock.RealDelta);
        for (var i = 0; i < materials.Length && i < startColor.Length; i++)
        {
            if (materials[i].Has(EmissionProperty))
            {
                materials[i].Emission = startColor[i] * value;
            }
        }
    }

    private void Step(float seconds)
    {
        value += (isUp ? 1 : -1) * seconds * speed;
        if (isUp && value >= maxValue)
        {
            (value, isUp) = (maxValue, false);
        }
        else if (!isUp && value <= minValue)
        {
            (value, isUp) = (minValue, true);
        }
    }
}
