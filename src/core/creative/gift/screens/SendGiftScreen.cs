/*
 * Builds the packing screen: four pages of choices, a share page, the box area, the next button
 * and a loading mark. All but the next button start hidden, and SlimeGift_SendGiftUI gets
 * references to them. Choice makes the button for each box, bow and colour, with a
 * SlimeGift_BtnItem that holds its type and number. That number is the place in the style, bow or
 * colour list, the same one that links use, so the cards must keep the lists' order.
 */
namespace SlimeToy.Core;

/// <summary>Builds the screen on which a gift is packed: a page for each step, around the box.</summary>
internal static class SendGiftScreen
{
    private const float TitleY = 722;
    private const float ButtonY = -840;
    /// <summary>
    /// Trays are 700 high and centred 350 below this line, so they span -400 to -1100.
    /// </summary>
    private const float TrayTop = -400;

    public static Widget Build()
    {
        // The swatches are made first because each is used twice: as the face of a button and in
        // the list given to the screen. Both follow the order of the colour table, so swatch 3
        // belongs to colour 3.
        List<Sprite> boxPaints = [.. GiftColors.Boxes.Select(_ => Swatch())];
        List<Sprite> ribbonPaints = [.. GiftColors.Ribbons.Select(_ => Swatch())];
        var screen = new SlimeGift_SendGiftUI
        {
            boxParentUI = BoxArea(),
            boxesSelect = Page("box", 1, Cards(2, new Vector2(490, 440), GiftBoxStyle.All.Select(BoxCard))),
            boxesColorsSelect = Page("box_color", 2, Paints("box_color", SlimeGift_ButtonType.ColorBoxItem, boxPaints)),
            bowsSelect = Page("bow", 3, Cards(3, new Vector2(340, 430), GiftBows.All.Select(BowCard))),
            ribbonColorsSelect =
                Page("ribbon_color", 4, Paints("ribbon_color", SlimeGift_ButtonType.ColorRibbonItem, ribbonPaints)),
            nextButton = Kit.Button("gift.next", new Phrase("common/next"), Tone.Mint, icon: Icons.Forward, height: 140)
                .With(new SlimeGift_BtnItem { btnType = SlimeGift_ButtonType.ApplyItem })
                .At(0, ButtonY),
            shareButton = SharePage(),
            boxesColorButtons = boxPaints,
            ribbonsColorButtons = ribbonPaints,
            generateURLLoading = LoadingMark(),
        };
        // The properties set above only hold references, so each part must also be added here to
        // appear.
        return new Widget("send gift", screen, Kit.Background(), screen.boxParentUI)
            .With(screen.boxesSelect, screen.boxesColorsSelect, screen.bowsSelect, screen.ribbonColorsSelect)
            .With(screen.nextButton, screen.shareButton, screen.generateURLLoading);
    }

    private static Widget BoxArea() => new Widget(
        "box area",
        Kit.Image("rays", Surfaces.Rays, 1300).Tinted(Color.White).At(0, 160).With(new Spin(-8)),
        new Sprite("stand", GiftBoxArt.Stand).At(0, -196),
        new Widget("sparkles", Effects.Sparkles(900, 800, 70, 6)).At(0, 240)).At(0, -120).Hidden();

    /// <summary>
    /// The id serves twice, in the widget's name and in the phrase of the title, so a new page
    /// needs a phrase "gift/" plus its id.
    /// </summary>
    private static Widget Page(string id, int step, Widget contents) =>
        new Widget($"gift.page.{id}", contents, Title(id), StepDots(step)).Hidden();

    private static Candy Title(string id) =>
        Kit.Ribbon("title", new Phrase($"gift/{id}"), width: 760).At(0, TitleY).AtDepth(GiftScene.SendTitleDepth)
            .With(new PopIn(0.85f));

    /// <summary>
    /// On step 2 the first two dots are pink, the second is stretched to 72, and the last two stay
    /// pale. The 4 must match the number of pages that call this.
    /// </summary>
    private static Table StepDots(int step) => Kit.Row("steps", 14)
        .With(Enumerable.Range(1, 4).Select(dot => new Sprite("dot", Surfaces.Rounded(10))
            .Sized(dot == step ? 72 : 22, 22)
            .Tinted(dot <= step ? Tone.Pink.Base : Palette.PanelLip)))
        .At(0, -738);

    /// <summary>
    /// The limit is the number of cards in a line: six boxes in twos and nine bows in threes both
    /// make three rows. A further row would need smaller cells.
    /// </summary>
    private static Grid Cards(int columns, Vector2 cell, IEnumerable<Widget> cards) =>
        new Grid("cards", new PopIn(0.9f)) { CellSize = cell, LineLimit = columns }.With(cards).At(0, -36);

    /// <summary>
    /// The picture on the card is a real box, built as for the packing itself, so a change in
    /// GiftBoxes shows here too.
    /// </summary>
    private static Widget BoxCard(GiftBoxStyle style, int index)
    {
        var box = GiftBoxes.Build(style);
        // Build leaves the drop running and the lid open. The card needs a still, closed box, so
        // the drop is stopped before the lid is shut.
        box.boxShowTween.Stop();
        box.CloseBox(_isInstantly: true);
        box.SetRibbonBow(GiftBows.All[0].Cloth);
        // Each box wears the colour of its own number, so there must be at least as many colours
        // as styles, now eight for six.
        box.SetColorBox(GiftColors.Boxes[index], _isInstantly: true);
        // Whole-number division: boxes 0 to 3 get ribbon 0, and boxes 4 and 5 get ribbon 1.
        box.SetColorRibbon(GiftColors.Ribbons[index / 4], _isInstantly: true);
        // Lowered because the lid and bow rise above the body's middle, which is the box's origin.
        var picture = box.Owner.Scaled(0.54f).At(0, -60);
        return Card($"gift.box.{index}", SlimeGift_ButtonType.BoxItem, index, new Vector2(456, 408), picture);
    }

    private static Widget BowCard(GiftBow bow, int index)
    {
        // These tints only vary the cards and repeat every four: bow 5 takes 5 % 4 = 1, which is
        // ribbon colour 0. They don't choose the gift's ribbon colour.
        Color[] tints = [GiftColors.Ribbons[2], GiftColors.Ribbons[0], GiftColors.Ribbons[5], GiftColors.Ribbons[3]];
        var picture = new Widget(
            "picture",
            Kit.Image("rays", Surfaces.Glow, 380).Tinted(Palette.PanelLip.WithAlpha(0.5f)),
            new Sprite("bow", bow.Cloth, new Sprite("gloss", bow.Gloss)).Tinted(tints[index % tints.Length]).At(0, 10));
        return Card($"gift.bow.{index}", SlimeGift_ButtonType.BowItem, index, new(312, 396), picture.Scaled(0.76f));
    }

    private static Widget Card(string name, SlimeGift_ButtonType type, int index, Vector2 size, SceneObject picture)
    {
        // The tick sits 26 in from the top right corner. For a box card of 456 by 408 that is
        // (202, 178).
        var tick = Kit.Image("tick", Pictures.Tick, 84).At(size / 2 - new Vector2(26)).With(new PopIn());
        // The mark lies above the picture, and Choice hides it together with its tick.
        var mark = Kit.Selection("mark", size.X, size.Y).With(tick).AtDepth(5);
        return Choice(name, type, index, mark).Sized(size).With(Kit.Card("card", size.X, size.Y), picture);
    }

    private static Widget Paints(string id, SlimeGift_ButtonType type, List<Sprite> paints)
    {
        var buttons = paints.Select((paint, index) =>
        {
            // At 204 by 146 the frame stands 16 clear of the 172 by 114 swatch on every side, so
            // it rings the colour without covering it.
            var mark = new Sprite("mark", Surfaces.Frame(70, 9), new PopIn(0.8f)).Sized(204, 146);
            return Choice($"gift.{id}.{index}", type, index, mark.Tinted(Tone.Violet.Base)).Sized(220, 140).With(paint);
        });
        // Eight colours make two lines of four, 288 high in all. Centred 168 below the tray's top,
        // they stay within it.
        var grid = new Grid("paints") { CellSize = new Vector2(236, 144), LineLimit = 4 }.With(buttons);
        var tray = Kit.Panel("tray", Screen.Width, 700).At(0, TrayTop - 350);
        return new Widget("colours", tray, grid.At(0, TrayTop - 168));
    }

    /// <summary>
    /// The face is left white here, and its gloss is a separate child near the top edge.
    /// </summary>
    private static Sprite Swatch() => new Sprite("paint", GiftBoxArt.Swatch)
        .With(new Sprite("gloss", Surfaces.Rounded(14)).Sized(108, 28).Faded(0.45f).At(0, 29));

    // The choices have sounds of their own.
    private static Button Choice(string name, SlimeGift_ButtonType type, int index, Widget mark) =>
        new(name, new SlimeGift_BtnItem { btnType = type, index = index, activeIndicator = mark }, mark.Hidden());

    /// <summary>
    /// There are no step dots, as the choices are over by now. The tray has the same size and place
    /// as the one under the colours, so the lower part of the screen keeps its shape.
    /// </summary>
    private static Widget SharePage() => new Widget(
        "gift.page.share",
        Title("ready"),
        Kit.Panel("tray", Screen.Width, 700).At(0, TrayTop - 350),
        Kit.Paragraph("hint", new Phrase("gift/share_hint"), 190, 920).At(0, -550),
        Kit.Button("gift.share", new Phrase("gift/share"), Tone.Sky, icon: Icons.Share, width: 780, height: 170)
            .With(new SlimeGift_BtnItem { btnType = SlimeGift_ButtonType.GenerateGiftURL }, new Pulse(0.02f))
            .At(0, -780)).Hidden();

    /// <summary>
    /// The depth lifts the mark above the share button, and it stays hidden until the screen shows
    /// it.
    /// </summary>
    private static Widget LoadingMark() =>
        new Candy("gift.loading", Tone.Violet, new Vector2(200))
            .With(Kit.Image("wheel", Icons.Retry, 120).At(0, 8).With(new Spin(-400)))
            .AtDepth(20)
            .Hidden();
}
