namespace SlimeToy.PaintPop;

/// <summary>Decides every colour: the paint of bullets and parts, the rainbow, and the level's surroundings.</summary>
public sealed class PaintPop_ColorsController : Component
{
    /// <summary>The two materials that unpainted parts wear in turn.</summary>
    public required Material[] basic_BlackWhite;

    /// <summary>One for each colour of the longest palette. Being shared, they recolour painted parts too.</summary>
    public required Material[] basic_Colored;
    public required Material[] rainbowMaterials;

    /// <summary>One for each skin.</summary>
    public required PaintPop_ColorsController_Presets[] colorPresets;

    public required Color[] colorsEnvironment;

    /// <summary>All take the level's colour, and the first also its texture.</summary>
    public required Material[] environmentMaterials;
    public required Texture[] environmentTextures;
    public required Material backgroundGradient;

    public PaintPop_ColorsController_Presets curPreset = new([Color.White]);
    public PaintPop_ColorsController_TypeColored typeColored;
    public Gradient grad = new(Color.White, Color.White);
    public Material? currentRainbowMaterial;
    public Color curColorEnvironment;
    public int randomMaterialIndex;

    public static PaintPop_ColorsController? Instance { get => field.OrNull(); private set; }

    private static PaintPop_Controller pp_controller => PaintPop_Controller.Current;

    private Color FacingGradientColor => grad.At((float)pp_controller.disk.curPartIndex / pp_controller.disk.maxIndex);

    private Material? RainbowInUse =>
        pp_controller.mode == PaintPop_Controller_Mode.Rainbow ? currentRainbowMaterial : null;

    /// <summary>Loads the palette of the slime's skin and the surroundings of a level.</summary>
    public void Init(int level, bool isResetLevel)
    {
        curPreset = colorPresets.ElementAtOrDefault(pp_controller.player.curSlimeMaterialIndex) ?? colorPresets[0];
        foreach (var (index, color) in curPreset.colors.Index())
        {
            basic_Colored[index].Color = color;
        }

        if (isResetLevel)
        {
            SetRandomTypeColored();
        }

        ShowEnvironment(level);
    }

    public void SetRandomTypeColored()
    {
        typeColored = Dice.Pick(Enum.GetValues<PaintPop_ColorsController_TypeColored>());
        if (typeColored == PaintPop_ColorsController_TypeColored.Gradient)
        {
            SetGradient(curPreset.colors);
        }
    }

    /// <summary>Runs through the colours and back to the first, so that the ring has no seam.</summary>
    public void SetGradient(IReadOnlyList<Color> colors) => grad = new Gradient([.. colors, colors[0]]);

    public Material SetRandomRainbowMaterial() => currentRainbowMaterial = Dice.Pick(rainbowMaterials);

    public void ChangeMaterial_Bullet(PaintPop_Bullet bullet)
    {
        if (RainbowInUse is null && typeColored == PaintPop_ColorsController_TypeColored.Random)
        {
            randomMaterialIndex = Dice.Range(0, curPreset.colors.Count);
        }

        bullet.mr.SharedMaterial = basic_Colored[0];
        Paint(bullet.mr);
    }

    /// <summary>Under the random rule a part takes the paint of the latest bullet.</summary>
    public void ChangeMaterial_Part(PaintPop_Part part) => Paint(part.mr);

    protected override void OnCreate() => Instance = this;

    private void Paint(MeshRenderer renderer)
    {
        if (RainbowInUse is { } rainbow)
        {
            renderer.SharedMaterial = rainbow;
        }
        else if (typeColored == PaintPop_ColorsController_TypeColored.Gradient)
        {
            renderer.Color = FacingGradientColor;
        }
        else
        {
            var isRandom = typeColored == PaintPop_ColorsController_TypeColored.Random;
            var index = isRandom ? randomMaterialIndex : pp_controller.disk.curPartIndex % curPreset.colors.Count;
            renderer.SharedMaterial = basic_Colored[index];
        }
    }

    private void ShowEnvironment(int level)
    {
        curColorEnvironment = colorsEnvironment[level % colorsEnvironment.Length];
        backgroundGradient
            .Set("_Top", curColorEnvironment)
            .Set("_Bottom", (curColorEnvironment * 0.3f).WithAlpha(1));
        Array.ForEach(environmentMaterials, material => material.Color = curColorEnvironment);
        environmentMaterials[0].MainTexture = environmentTextures[level % environmentTextures.Length];
    }
}
