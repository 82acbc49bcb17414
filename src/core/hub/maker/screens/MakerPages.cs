namespace SlimeToy.Core;

/// <summary>Builds the maker's catalogues: a row of tabs over two rows of buttons that scroll sideways.</summary>
/// <param name="runner">Carries the catalogues, and stays active so that they can load while they are hidden.</param>
internal sealed class MakerPages(SceneObject runner)
{
    private const float ButtonSize = 200;
    private const float CellSize = 238;
    private const float TitleY = 590;
    private const float TabsY = -398;
    private const float ButtonsY = -702;
    private const float ButtonsHeight = 510;
    private const float TabGap = 8;

    /// <summary>One stage's title, tabs and pages.</summary>
    public Widget Stage(MakeTab.TypeMakeTab type, Tone tone, MakerPage[] pages, out MakeTab[] tabs)
    {
        float tabWidth = Math.Min(330, 1040f / pages.Length - TabGap);
        var row = Kit.Row("tabs", TabGap).At(0, TabsY).With(new EvenTabCaptions(Kit.TabFontSize));
        var title = new Candy("title", tone, new Vector2(640, 104), new Phrase($"maker/pick_{type}")).At(0, TitleY);
        var stage = new Widget($"stage.{type}", title.With(new PopIn()), row).Hidden();
        tabs = [.. pages.Select((page, index) => Tab(type, index, page, Screen.Width))];
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            var button = row.Add(Kit.Tab($"maker.{page.Id}", new Phrase($"maker/tab/{page.Id}"), width: tabWidth));
            button.With(tab, NewBadges.Category(Pet.LIA_ItemType.MakeItem, page.Category).At(tabWidth / 2 - 24, 34));
            button.Resting.Color = Palette.Well;
            button.Sound = null;
            stage.Add(tab.container.At(0, ButtonsY));
        }

        return stage;
    }

    /// <summary>Fills the photo slime's choice of surface, and returns the tab that loads it.</summary>
    public MakeTab Surfaces(Widget window)
    {
        var tab = Tab(MakeTab.TypeMakeTab.textures, BroSelect.PhotoTexturesTab, MakerStock.Surfaces, width: 920);
        var title = new Candy("title", Tone.Sky, new Vector2(560, 116), new Phrase("maker/tab/surfaces"));
        window.Add(Kit.Panel("surfaces", 980, 630, tab.container.At(0, -10), title.At(0, 315)).At(0, 120));
        runner.Add(new SceneObject("surfaces tab", tab));
        return tab;
    }

    private MakeTab Tab(MakeTab.TypeMakeTab type, int index, MakerPage page, float width)
    {
        var grid = new Grid("buttons");
        var view = new ScrollView($"page.{page.Id}", Axis.Horizontal, grid)
        {
            Padding = 22,

            // A long page fills over a few frames, and would start out centred and then jump.
            CentresShortContent = page.Items.Count <= 2 * (int)(width / CellSize),
        };
        var catalogue = runner.Add(new Optim_Make
        {
            categoryName = $"Make_{type}",
            infoSO = new OptimItemInfo_Make_List { list = page.Items },
            sceneObjectTemplate = Button,
            gridItems = grid,
            gridItemsSettings = new() { arrangement = Axis.Vertical, cellWidth = CellSize, cellHeight = CellSize },
        });
        return new MakeTab
        {
            type = type,
            tabIndex = index,
            container = view.Sized(width, ButtonsHeight).Hidden(),
            optim_Make = catalogue,
        };
    }

    private static ClickyButton Button()
    {
        var choice = new Mode4_Button { activeObject = Kit.Selection("picked", ButtonSize, ButtonSize) };
        var item = new Pet.CustomCurrencyLI();
        var parts = new OptimPref_Make
        {
            ui2dSprite = Kit.Image("picture", null, ButtonSize - 24),
            mode4Button = choice,
            lockItem = item,
        };

        // Drawn smaller than elsewhere, so that the price does not hide what it buys.
        const float LockScale = 0.9f;
        var overlay = Locks.Overlay(item, (ButtonSize + 8) / LockScale, (ButtonSize + 8) / LockScale).Scaled(LockScale);
        return Kit.PlainButton(
            "choice",
            ButtonSize,
            ButtonSize,
            () => item.PickOrOffer(choice.OnClick),
            choice,
            parts,
            Kit.Well("well", ButtonSize, ButtonSize, parts.ui2dSprite),
            choice.activeObject,
            overlay,
            NewBadges.Item(new Pet.LIA_IndicatorItem()).Scaled(0.9f).At(52, 84));
    }
}
