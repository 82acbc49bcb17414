namespace SlimeToy.PopIt;

/// <summary>The lesson's screens over the first toy: two bubbles, the row, a turn, praise and the skins.</summary>
internal sealed class TutorialScreens
{
    /// <summary>Screen units for a unit of the toy, seen from the game camera.</summary>
    private static readonly float UnitsPerToyUnit = 960 / (GameRig.CameraDistance * MathF.Tan(25 * MathF.PI / 180));

    public TutorialScreens(ToyDesign firstToy)
    {
        var layout = new ToyLayout(firstToy);
        Vector2 At(int bubble) => layout.Bubbles[Math.Min(bubble, layout.Bubbles.Count - 1)] * UnitsPerToyUnit;
        var (first, last) = (At(StrategyTutorial.RowFrom), At(StrategyTutorial.RowTo));
        Events = new TutorialEvents();
        Screens =
        [
            new Widget("tutorial 0"),
            Screen(1, "popit/tut_press", Kit.Hand().At(At(30))),
            Screen(2, "popit/tut_again", Kit.Hand().At(At(35))),
            Screen(3, "popit/tut_row", Kit.Hand().At(first).With(new Sway(last.X - first.X, 0, 2.4f))),
            Screen(4, "popit/tut_turn",
                new Widget("tutorial swipe", Kit.Well("strip", 980, 170), Kit.Note("caption", new Phrase("popit/swipe"), 40, 700))
                    .Sized(980, 170).At(0, GameScreen.SwipeY).Blocking().With(new PopSwipe()),
                Kit.Hand("hand", 150).At(-160, GameScreen.SwipeY - 40).With(new Sway(320, 0, 1.4f))),
            Screen(5, "popit/tut_praise", Next("tutorial.next", () => Tutorial?.NextScreen(false))),
            Screen(6, "popit/tut_skins", Next("tutorial.skins", () =>
            {
                Events.Tut6();
                Tutorial?.NextScreen(false);
            })),
            Screen(7, "popit/tut_done", Next("tutorial.done", () =>
            {
                Events.Tut7();
                Tutorial?.NextScreen(false);
            }, overPanel: true)),
        ];
        foreach (var screen in Screens)
        {
            screen.Active = false;
        }

        // Over the back button, the prize bar and the tools: the toy stays free.
        Block = new Widget(
            "tutorial block",
            new Widget("top").Sized(1080, 260).At(0, GameHud.RowY).Blocking(),
            new Widget("bottom").Sized(1080, 200).At(0, GameScreen.BottomY).Blocking());
        Root = new Widget("tutorial", Block).AtDepth(Depths.GameWindows - 100).With([.. Screens]);
    }

    public Widget Root { get; }

    public Widget[] Screens { get; }

    public Widget Block { get; }

    public TutorialEvents Events { get; }

    public StrategyTutorial? Tutorial { get; set; }

    private static Widget Screen(int i, string text, params Element[] parts) => new Widget(
        $"tutorial {i}",
        GameHud.Hint(new Phrase(text)).At(0, 600))
        .With(parts);

    // Under the toy, where the swipe strip sat, clear of the toy and the tools; over the toy's top edge
    // once the skins panel covers the bottom.
    private static CandyButton Next(string name, Action onClick, bool overPanel = false) =>
        Kit.Button(name, new Phrase("popit/next"), Tone.Mint, onClick, width: 420).At(0, overPanel ? 470 : GameScreen.SwipeY);
}
