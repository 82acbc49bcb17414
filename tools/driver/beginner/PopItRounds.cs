using SlimeToy.PopIt;

namespace SlimeToy.Driver;

/// <summary>
/// Pop-it as a new player meets it on the first launch: it does what each lesson screen shows, presses the bubble
/// under the hand, slides along the row, swipes the strip, and then slides along every row of the first toy until
/// its side is popped. Pop-it has no levels, so every level is that first toy.
/// </summary>
public sealed class PopItRounds(GameDriver game) : IBeginnerGame
{
    private const float SwipeY = 0.5f - (GameScreen.SwipeY / 1920);

    private static PopEngine Engine => PopEngine.Instance ?? throw new DriverException("Pop-it is not running.");

    private static StrategyTutorial Lesson => StrategyTutorial.Instance ?? throw new DriverException("Pop-it has no lesson.");

    private static bool IsSidePopped => Engine.currentToy is { } toy && !Engine.isBusy && toy.poppedBalls == toy.popBalls.Length;

    private static bool SkinsAreOpen => HeroGUI.Instance?.btnSkinsOff.ActiveInTree == true;

    [BeginnerPlays("popit")]
    public static IBeginnerGame Create(GameDriver game) => new PopItRounds(game);

    /// <summary>A first launch: the lesson has not been offered yet.</summary>
    public void Open(int level)
    {
        Store.Delete(StrategyTutorial.Key);
        game.Launch("popit");
        game.WaitUntil(() => ScreenInView() == 1, "the lesson's first screen");
    }

    public bool Play(Beginner beginner)
    {
        for (var acts = 0; !IsSidePopped; acts++)
        {
            if (acts == 60)
            {
                return false;
            }

            switch (ScreenInView())
            {
                case 1:
                    beginner.Click(BubbleAt(StrategyTutorial.RowFrom));
                    break;
                case 2:
                    beginner.Click(BubbleAt(StrategyTutorial.RowTo));
                    break;
                case 3:
                    beginner.Trace([.. Enumerable.Range(StrategyTutorial.RowFrom, StrategyTutorial.RowTo - StrategyTutorial.RowFrom + 1).Select(BubbleAt)]);
                    break;
                case 4:
                    beginner.Drag(new Vector2(0.25f, SwipeY), new Vector2(0.75f, SwipeY));
                    break;
                case 5:
                    beginner.Click("tutorial.next");
                    break;
                case 6:
                    beginner.Click("tutorial.skins");
                    break;
                case 7:
                    beginner.Click("tutorial.done");
                    break;
                default:
                    if (Lesson.isTutorial || Engine.isBusy)
                    {
                        break;
                    }

                    if (SkinsAreOpen)
                    {
                        // The panel slides in: a person waits for it to stand still.
                        beginner.Dwell(0.6f);
                        beginner.Click("skins.hide");
                    }
                    else
                    {
                        PopRowsInView(beginner);
                    }

                    break;
            }

            // A person looks again before the next move: a screen may still be on its way.
            beginner.Dwell(beginner.ReactionSeconds);
        }

        return true;
    }

    /// <summary>Nothing is lost in pop-it: a person who stopped short goes on with the same toy.</summary>
    public void Retry(Beginner beginner) => beginner.Dwell(beginner.ReactionSeconds);

    private static int ScreenInView() =>
        Array.FindIndex(Lesson.screens, screen => screen.ActiveInTree);

    private static Vector2 BubbleAt(int index) => InView(Engine.currentToy!.popBalls[index]);

    private static Vector2 InView(PopBall ball) =>
        Gestures.ToFraction(Engine.myCamera.WorldToScreen(ball.Owner.Position).AsVector2());

    private static void PopRowsInView(Beginner beginner)
    {
        var rows = Engine.currentToy!.popBalls
            .Where(ball => ball.isFrontSide == Engine.isFrontSide)
            .Select(InView)
            .GroupBy(point => MathF.Round(point.Y, 2))
            .Select(row => row.OrderBy(point => point.X).ToList());
        foreach (var row in rows)
        {
            if (row.Count == 1)
            {
                beginner.Click(row[0]);
            }
            else
            {
                beginner.Trace(row);
            }
        }
    }
}
