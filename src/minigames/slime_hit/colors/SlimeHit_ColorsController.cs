namespace SlimeToy.SlimeHit;

/// <summary>Colours the level, and fills the slime from its rim inwards as the throws land.</summary>
public sealed class SlimeHit_ColorsController : Component
{
    private const int MostStripes = 8;

    /// <summary>A boss's stripes from the middle outwards, white until they are struck.</summary>
    public readonly List<Color> bossHittedList = [];

    public required SlimeHit_ColorsController_ColorSettings[] presets;
    public required SlimeHit_ColorsController_ColorSettings currentSettings;

    /// <summary>A colour for each throw of a boss level. None may be white.</summary>
    public required Color[] colorsForBoss;

    /// <summary>One column, from the slime's middle at the bottom to its rim at the top.</summary>
    public required Texture gradTex;

    public required Material backgroundGradientUI;
    public Gradient slimeGrad = new(Color.White);
    public float debugValue;

    public static SlimeHit_ColorsController? Instance { get => field.OrNull(); private set; }

    private static SlimeHit_Controller Game => SlimeHit_Controller.Instance!;

    public void PreInit(int levelIndex) => currentSettings = presets[levelIndex % presets.Length];

    public void Init()
    {
        if (Game.IsBoss())
        {
            InitBoss();
        }
        else
        {
            UpdateGradient(1);
        }

        UpdateOther();
    }

    /// <summary>Fills the slime with the second colour beyond a share of its radius.</summary>
    public void UpdateGradient(float value)
    {
        var edge = MathF.Max(value, 0.02f);
        var blendsFrom = MathF.Max(0.01f, edge - 0.2f);
        slimeGrad = new Gradient((blendsFrom, currentSettings.color1), (edge, currentSettings.color2));
        ChangeGradientTexture();
    }

    public void UpdateGradient_debugValue() => UpdateGradient(debugValue);

    public void InitBoss()
    {
        bossHittedList.Clear();
        bossHittedList.AddRange(Enumerable.Repeat(Color.White, Math.Min(Game.maxAttempts, MostStripes)));
        BossUpdateGradient();
    }

    /// <summary>Colours the outermost white stripe, if one is left.</summary>
    public void BossHited(Color color)
    {
        var stripe = bossHittedList.LastIndexOf(Color.White);
        if (stripe >= 0)
        {
            bossHittedList[stripe] = color;
        }

        BossUpdateGradient();
    }

    public void BossUpdateGradient()
    {
        var count = Math.Min(bossHittedList.Count, MostStripes);
        slimeGrad = new Gradient([.. bossHittedList.Take(count).Select((color, i) => ((float)i / count, color))]);
        ChangeGradientTexture();
    }

    public void ChangeGradientTexture()
    {
        for (var row = 0; row < gradTex.Height; row++)
        {
            gradTex.SetPixel(0, row, slimeGrad.At((float)row / gradTex.Height));
        }
    }

    /// <summary>Colours all but the slime: the blobs, the burst, the hit parts and the sky.</summary>
    public void UpdateOther()
    {
        Game.colorBullet = currentSettings.color2;
        Game.particleHit.Color = currentSettings.color2;
        Game.levelGenerator.materialHitted.Color = currentSettings.color2;
        backgroundGradientUI.Set("_Top", currentSettings.bgGradTop).Set("_Bottom", currentSettings.bgGradBottom);
    }

    protected override void OnCreate() => Instance = this;
}
