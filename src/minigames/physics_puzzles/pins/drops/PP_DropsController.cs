/*
 * Fills a level with one group of drops, lent by the scene's pool or made from a template, and
 * gives lent ones back when the level unloads. OnStart looks for the pool and picks the colours
 * before it fills, since each drop draws its colour from curColors as it comes in. Gather puts a
 * drop at the start, for the first fill and for a reset alike, and AddToCounts then reports the
 * group to PP_WinController.
 */
namespace SlimeToy.Pet;

/// <summary>A level's group of drops, all grey or all coloured, which start at one point.</summary>
public sealed class PP_DropsController : Component
{
    private const float Nudge = 0.03f;

    // The nudge alone can be lost in rounding, and drops in exactly one place are spread into a standing column.
    private const float Scatter = 0.01f;

    public readonly List<PP_Drop> drops = [];
    public DropsType dropsType;
    public int maxDrop;

    /// <summary>Used only in a scene without a pool.</summary>
    public required Func<PP_Drop> dropTemplate;
    public required SceneObject dropsParent;
    public required PP_SlimeColorsData slimeColors;
    public Color[] curColors = [];

    /// <summary>
    /// Looked up in OnStart; until then usePool is false and ReturnDropsToPool does nothing.
    /// </summary>
    private PP_DropsPool? dp;

    public bool usePool => dp is not null;

    public void SetDefaultColor() => curColors = slimeColors.defaultSlimeColor.color;

    public void SetColor(int index) => curColors = slimeColors.GetColorsByIndex(index);

    public void OnDropsColorSet(int index) => SetColor(index);

    public Color GetRandomColor() => Dice.Pick(curColors);

    public void ApplyColors() => drops.ForEach(drop => drop.sr.Color = GetRandomColor());

    /// <summary>
    /// With the pool empty or absent, this yields null, at which Fill throws.
    /// </summary>
    public void InitWaterFromPool() => Fill(() => dp?.GetItemFromPool());

    public void InstantiateWater() => Fill(dropTemplate);

    public void ResetDrops()
    {
        foreach (var drop in drops.Take(maxDrop))
        {
            Gather(drop);
        }

        // Adds to what the counter holds, so the counter's own reset on the same event has to come
        // first, or it would zero these figures.
        AddToCounts();
    }

    public void ReturnDropsToPool()
    {
        if (dp is { } pool)
        {
            drops.ForEach(pool.AddItemToPool);
            // Forgets the lent drops, so that a second unload cannot shelve them twice.
            drops.Clear();
        }
    }

    protected override void OnEnable()
    {
        PP_Controller.OnLevelReset += ResetDrops;
        PP_Controller.OnLevelUnload += ReturnDropsToPool;
    }

    protected override void OnDisable()
    {
        PP_Controller.OnLevelReset -= ResetDrops;
        PP_Controller.OnLevelUnload -= ReturnDropsToPool;
    }

    protected override void OnStart()
    {
        dp = PP_DropsPool.Instance;
        if (dropsType == DropsType.Active)
        {
            SetColor(PP_Controller.dropsColorIndex);
        }
        else
        {
            SetDefaultColor();
        }

        if (usePool)
        {
            InitWaterFromPool();
        }
        else
        {
            InstantiateWater();
        }
    }

    private void Fill(Func<PP_Drop?> nextDrop)
    {
        for (var i = 0; i < maxDrop; i++)
        {
            var drop = nextDrop() ?? throw new InvalidOperationException("The level has more drops than the pool.");
            drop.rb.Simulated = true;
            Gather(drop);
            // Init copies the sprite's colour and the drop's type as its starting state, so both
            // must be set before it runs.
            drop.sr.Color = GetRandomColor();
            drop.Init();
            drops.Add(drop);
        }

        AddToCounts();
    }

    private void Gather(PP_Drop drop)
    {
        // Dyeing hands a grey drop to the dyer's group, so a reset has to claim it back along with
        // its type.
        drop.dropsController = this;
        drop.type = dropsType;
        drop.PlaceUnder(dropsParent);
        // PlaceUnder sets the local position to zero, so the scatter must follow it.
        drop.Owner.LocalPosition = (Dice.InCircle() * Scatter).WithZ();
        drop.rb.Stop();
        drop.rb.AddForce(Angles.Direction(Dice.Range(0f, 360f)) * Nudge);
    }

    private void AddToCounts()
    {
        if (PP_WinController.Instance is not { } counter)
        {
            return;
        }

        // Fill either adds maxDrop drops or throws, so maxDrop stands for the group's size: 40
        // grey drops add 40 to the total and 40 to the grey count.
        counter.IncreaseTotalDropsByValue(maxDrop);
        if (dropsType == DropsType.Active)
        {
            counter.IncreaseActivatedByValue(maxDrop);
        }
        else
        {
            counter.IncreaseDeactivatedByValue(maxDrop);
        }
    }
}
