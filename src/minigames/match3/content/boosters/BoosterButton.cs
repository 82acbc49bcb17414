/*
 * Builds the tile for one booster and keeps its stock in step with the user profile. Build makes
 * the widgets, attaches the component and sets Template last, since that setter runs the Refresh
 * that fills in count and title. While enabled, the component also refreshes whenever
 * ItemCounter.refresh is raised. A tap goes through OnClick, which marks the booster as selected
 * in the session or opens the shop.
 */
using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>One booster on a panel: its picture, its stock, and a plus where the stock has run out.</summary>
public sealed class BoosterButton : Component
{
    public const float Side = 150;

    public required Label counter;
    public required Widget nullCounter;
    public Label? title;

    private ContentTemplate? template;

    public ContentTemplate? Template
    {
        get => template;
        set
        {
            template = value;
            Refresh();
        }
    }

    /// <summary>
    /// The template must be that of a booster: for any other, Prototype gives null and reading its
    /// itemID throws.
    /// </summary>
    public static Widget Build(ContentTemplate template, bool withTitle)
    {
        var prototype = BoosterPanel.Prototype(template)!;
        var count = new Label("count", "0") { FontSize = 38, Color = Color.White, OutlineColor = Tone.Pink.Edge, OutlineWidth = 6, Size = new Vector2(70, 50) };
        var badge = new Widget("badge", Kit.Image("dot", Art.Disc, 58).Tinted(Tone.Pink.Base), count).At(50, -50);
        var plus = new Widget("plus", Kit.Image("dot", Art.Disc, 58).Tinted(Tone.Mint.Base), Kit.Image("sign", Icons.Plus, 38)).At(50, -50);
        var label = withTitle ? Kit.Note("title", "", 30, Side + 30).At(0, -Side / 2 - 26) : null;
        // Declared before the button because the click handler captures the variable; it is filled
        // in once the labels and the button exist.
        BoosterButton? component = null;
        var button = Kit.PlainButton(
            $"booster.{prototype.itemID}", Side, Side, () => component?.OnClick(),
            Kit.Card("plate", Side, Side),
            Kit.Image("icon", prototype.icon, Side * 0.72f),
            badge,
            plus,
            label);
        component = new BoosterButton { counter = count, nullCounter = plus, title = label };
        button.Add(component);
        component.Template = template;
        return button;
    }

    public void Refresh()
    {
        if (template is null || BoosterPanel.Prototype(template) is not { } booster)
        {
            return;
        }

        var stock = UserProfile.current[booster.itemID];
        // The badge and the plus exclude each other: a stock of 3 shows the badge with "3", a
        // stock of 0 only the plus. The label's parent is switched so that its disc goes with it.
        nullCounter.Active = stock <= 0;
        counter.Parent!.Active = stock > 0;
        counter.Text = stock.ToString(CultureInfo.InvariantCulture);
        title?.Text = booster.Title;
    }

    /// <summary>With stock, the booster waits for the rule's next move; without, the shop opens.</summary>
    public void OnClick()
    {
        if (template is null || BoosterPanel.Prototype(template) is not { } booster || SessionInfo.current is not { } session)
        {
            return;
        }

        // Each kind of booster has its own switch in the level's settings. A tap refused here is
        // not reported to analytics.
        if ((booster is ISingleUseBooster && !session.settings.sBoostersEnable)
            || (booster is IMultipleUseBooster && !session.settings.mBoostersEnable))
        {
            return;
        }

        ZarpleAnalytics.Event("Booster Button Pressed", "ItemID:" + booster.itemID);
        if (UserProfile.current[booster.itemID] > 0)
        {
            // Only the choice is recorded here; the stock is not reduced.
            session.mBooster = template;
            session.boosterSelected = true;
        }
        else
        {
            Match3Controller.Instance?.OpenShop();
        }
    }

    protected override void OnEnable()
    {
        ItemCounter.refresh += Refresh;
        Refresh();
    }

    /// <summary>
    /// Undoes the subscription made in OnEnable, so that the static event does not go on calling a
    /// disabled button.
    /// </summary>
    protected override void OnDisable() => ItemCounter.refresh -= Refresh;
}
