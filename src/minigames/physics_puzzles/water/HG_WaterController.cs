namespace SlimeToy.PhysicsPuzzles;

/// <summary>The water: one pool of drops, poured from each level's spout in turn.</summary>
public sealed class HG_WaterController : Component
{
    private const float MouthDistance = 0.8f;
    private const float Scatter = 0.03f;

    public required Func<SceneObject> dropTemplate;

    /// <summary>Where drops wait, far from any glass.</summary>
    public required SceneObject dropsParent;

    public required SoundSource soundWater;
    public required IReadOnlyList<HG_Colors> colorsPresets;
    public float pourForce;

    /// <summary>The square of the distance within which a drop covers a check point.</summary>
    public float checkFillSqrMagn;

    /// <summary>The size of the pool at creation, and afterwards the number of drops that a level pours.</summary>
    public int maxDrop;

    public float timePour = 0.1f;

    public Body2D[] drops = [];
    public HG_WaterSpawn? waterSpawn;
    public bool isPour;
    public float timerPour;
    public int indexDrop;
    public Color[] curColors = [];

    private bool isSoundPaused;

    public static HG_WaterController? Instance { get => field.OrNull(); private set; }

    public void StartPour()
    {
        if (!isPour)
        {
            (isPour, indexDrop) = (true, 0);
            soundWater.Volume = 1;
            soundWater.Play();
        }
    }

    public void ResetWater()
    {
        foreach (var drop in drops)
        {
            drop.Simulated = false;
            drop.Stop();
            drop.Owner.LocalPosition = Vector3.Zero;
        }

        soundWater.Stop();
    }

    /// <summary>A count of 0 keeps the present one.</summary>
    public void SetWaterCountDrops(int count) => maxDrop = count == 0 ? maxDrop : Math.Min(count, drops.Length);

    public void SetWaterSpawn(HG_WaterSpawn spawn) => waterSpawn = spawn;

    public void SetColor(int index)
    {
        curColors = (colorsPresets.ElementAtOrDefault(index) ?? colorsPresets[0]).colors;
        ApplyColors();
        HG_Controller.Instance?.tube.SetColors(curColors);
    }

    public void ApplyColors() =>
        Array.ForEach(drops, drop => drop.Owner.Find<SpriteRenderer>()?.Color = Dice.Pick(curColors));

    /// <summary>Whether every point has a drop near it.</summary>
    public bool CheckGlassFill(Vector3[] points)
    {
        foreach (var point in points)
        {
            if (!IsWet(point))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Holds the pouring sound while a window covers the game.</summary>
    public void PauseSound()
    {
        isSoundPaused |= soundWater.IsPlaying;
        soundWater.Pause();
    }

    public void ResumeSound()
    {
        if (isSoundPaused)
        {
            isSoundPaused = false;
            soundWater.Play();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        InstantiateWater();
    }

    protected override void OnEnable()
    {
        SlimeGiftController.OnGetGiftOpen += PauseSound;
        SlimeGiftController.OnGetGiftClose += ResumeSound;
    }

    protected override void OnDisable()
    {
        SlimeGiftController.OnGetGiftOpen -= PauseSound;
        SlimeGiftController.OnGetGiftClose -= ResumeSound;
    }

    protected override void OnFrame()
    {
        if (!isPour)
        {
            // The loop runs until the reset, but a dry spout should not be heard.
            soundWater.Volume = Maths.Approach(soundWater.Volume, 0, Clock.RealDelta);
        }
        else if ((timerPour -= Clock.Delta) <= 0)
        {
            NextDrop();
            timerPour = timePour;
        }
    }

    private void InstantiateWater() =>
        drops = [.. Enumerable.Range(0, maxDrop).Select(_ => dropsParent.Add(dropTemplate()).Get<Body2D>()!)];

    private void NextDrop()
    {
        if (waterSpawn?.Owner is { } spout)
        {
            var drop = drops[indexDrop];
            drop.Simulated = true;
            drop.Owner.Position = spout.Position + MouthDistance * spout.Up;
            drop.AddForce(pourForce * (spout.Up.XY() + Scatter * Dice.InCircle().Unit()));
        }

        isPour = ++indexDrop < maxDrop;
    }

    private bool IsWet(Vector3 point)
    {
        foreach (var drop in drops)
        {
            if (Vector3.DistanceSquared(drop.Owner.Position, point) <= checkFillSqrMagn)
            {
                return true;
            }
        }

        return false;
    }
}
