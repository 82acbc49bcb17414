namespace SlimeToy.Match3;

/// <summary>Runs one use of a booster inside the rule's booster mode, and charges the inventory for it.</summary>
public sealed class BoosterAssistant : Component
{
    /// <summary>While a booster runs, the mode the rule reports; the tornado lets the chips fall.</summary>
    public PlayingMode? boosterMode;
    public IBooster? currentLogic;

    /// <summary>Where booster flights start and land: under the field, and the moves counter.</summary>
    public Func<Vector3?>? bottomDeep;
    public Func<Vector3?>? movesCounter;

    public static BoosterAssistant? main { get => field.OrNull(); private set; }

    public static Vector3? BottomDeep() => main?.bottomDeep?.Invoke();

    public static Vector3? MovesCounter() => main?.movesCounter?.Invoke();

    public void SetMode(PlayingMode mode) => boosterMode = mode;

    public void ClearMode() => boosterMode = null;

    public void Cancel()
    {
        if (currentLogic is IMultipleUseBooster booster)
        {
            booster.Cancel();
        }
    }

    public IEnumerator<Wait> Run(ContentTemplate template)
    {
        var profile = UserProfile.current;
        var prototype = Booster(template);
        if (prototype is null || profile[prototype.itemID] <= 0)
        {
            Match3Controller.Instance?.OpenShop();
            yield break;
        }

        ZarpleAnalytics.Event("Booster Started", "ItemID:" + prototype.itemID);
        var booster = (IBooster)template.Emit();
        currentLogic = booster;
        FieldAssistant.main?.sceneFolder?.Add(booster.Owner);
        var ui = BoosterUI.main;
        if (ui is not null)
        {
            yield return Wait.Frame;

            // The band takes the bottom row while the booster waits: the side panel folds away under it.
            Match3BoosterPanel.Instance?.CloseAll();
            ui.Show(booster);
        }

        var logic = booster.Logic();
        while (logic.MoveNext())
        {
            yield return logic.Current;
        }

        boosterMode = null;
        if (booster is ISingleUseBooster || booster is IMultipleUseBooster { canceled: false })
        {
            ZarpleAnalytics.Event("Booster Used", "ItemID:" + booster.itemID);
            profile[booster.itemID]--;
            profile.Write();
            ItemCounter.RefreshAll();
        }

        if (ui is not null)
        {
            yield return Wait.Frame;
            ui.Hide();
        }

        Match3BoosterPanel.Instance?.ClosePanel();
        currentLogic = null;
    }

    /// <summary>The texts of every booster that names texts of its own, one list a booster.</summary>
    public static IEnumerable<IEnumerable<string>> RequriedLocalizationKeys() =>
        Content.GetPrefabList<IBooster>().Select(BoosterPanel.Prototype).OfType<ILocalized>()
            .Select(booster => booster.RequriedLocalizationKeys());

    private static IBooster? Booster(ContentTemplate template) => BoosterPanel.Prototype(template);

    protected override void OnCreate() => main = this;
}
