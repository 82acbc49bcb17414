namespace SlimeToy.Pet;

/// <summary>Counts the drops, shows the share that is in the goal and declares the win.</summary>
public sealed class PP_WinController : Component
{
    public int currentPercent;

    /// <summary>All drops of the level, grey and coloured.</summary>
    public int totalDrops;

    /// <summary>Coloured drops that have reached the goal.</summary>
    public int currentDrops;

    /// <summary>Grey drops in play.</summary>
    public int deactivatedDrops;

    /// <summary>Coloured drops that are not in the goal yet.</summary>
    public int activatedDrops;

    public required Label percentsLabel;

    /// <summary>Raised with the percentage whenever it is shown anew.</summary>
    public event Action<int>? PercentShown;

    public static PP_WinController? Instance { get => field.OrNull(); private set; }

    public void ResetValues()
    {
        totalDrops = currentDrops = deactivatedDrops = activatedDrops = 0;
        UpdatePercents();
    }

    public void UpdatePercents()
    {
        currentPercent = totalDrops == 0 ? 0 : Math.Clamp(currentDrops * 100 / totalDrops, 0, 100);
        percentsLabel.Text = $"{currentPercent}%";
        PercentShown?.Invoke(currentPercent);
    }

    /// <summary>Counts a coloured drop in the goal. The last one wins, or else starts the countdown.</summary>
    public void AddDrop()
    {
        if (PP_Controller.Instance is not { isStart: true } controller || totalDrops < currentDrops)
        {
            return;
        }

        currentDrops++;
        activatedDrops--;
        if (activatedDrops == 0 && currentDrops == totalDrops)
        {
            controller.GameOver(isWin: true);
        }
        else if (activatedDrops == 0)
        {
            controller.ResetTimer(true);
        }

        UpdatePercents();
    }

    /// <summary>Counts a grey drop that has become coloured.</summary>
    public void ActivateDrop()
    {
        activatedDrops = Math.Clamp(activatedDrops + 1, 0, totalDrops);
        deactivatedDrops = Math.Clamp(deactivatedDrops - 1, 0, totalDrops);
    }

    public void DestroyDeactivatedDrop() => deactivatedDrops--;

    public void IncreaseTotalDropsByValue(int value) => totalDrops += value;

    public void IncreaseActivatedByValue(int value) => activatedDrops += value;

    public void IncreaseDeactivatedByValue(int value) => deactivatedDrops += value;

    protected override void OnCreate()
    {
        Instance = this;
        UpdatePercents();
    }

    protected override void OnEnable() => PP_Controller.OnLevelReset += ResetValues;

    protected override void OnDisable() => PP_Controller.OnLevelReset -= ResetValues;
}
