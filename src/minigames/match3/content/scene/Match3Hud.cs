using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>What lies over the board: moves, level, score bar with stars, goals, and the buttons below.</summary>
public sealed class Match3Hud : Component
{
    public const float TopY = 660;
    public const float BarWidth = 360;

    /// <summary>The room of the goal counters' row.</summary>
    public const float GoalsWidth = 300;

    public required Label moves;
    public required Label level;
    public required ProgressBar scoreBar;
    public required Label scoreLabel;
    public required Sprite[] stars;
    public required Widget goalsRow;
    public required Candy compliment;
    public required Label complimentPoints;

    private readonly List<(Sprite icon, Label count, ILevelGoal goal, ItemColor color)> counters = [];

    // What each counter shows, so that its text is made again only when the number changes.
    private readonly List<(int remaining, bool done)> shownRemaining = [];
    private SessionInfo? shown;
    private float complimentTime = 10;
    private int shownMoves = -1;
    private int shownScore = -1;
    private float countedScore;
    private float countersDue;

    private const float CountersEvery = 0.1f;
    private const float ComplimentSeconds = 1.2f;

    public static Match3Hud? main { get => field.OrNull(); private set; }

    /// <summary>The counter that shows a goal's count for a colour (any colour for a goal of one counter), if it is in view.</summary>
    public static Sprite? CounterOf(ILevelGoal goal, ItemColor color)
    {
        if (main is not { } hud || !hud.Owner.ActiveInTree)
        {
            return null;
        }

        Sprite? only = null;
        var ofGoal = 0;
        foreach (var counter in hud.counters)
        {
            if (counter.goal != goal)
            {
                continue;
            }

            if (counter.color == color)
            {
                return counter.icon;
            }

            only = counter.icon;
            ofGoal++;
        }

        return ofGoal == 1 ? only : null;
    }

    public static Widget StarNotch(string name, float at) =>
        Kit.Image(name, Pictures.StarEmpty, 64).At(-BarWidth / 2 + at * BarWidth, 0);

    /// <summary>Says a compliment with the points it adds; false while the last one still shows.</summary>
    public bool Compliment(Phrase text, int points)
    {
        if (compliment.Active && complimentTime < ComplimentSeconds)
        {
            return false;
        }

        compliment.Label.Say(text);
        complimentPoints.Text = "+" + points.ToString(CultureInfo.InvariantCulture);
        complimentTime = 0;
        return true;
    }

    protected override void OnCreate() => main = this;

    protected override void OnFrame()
    {
        var session = SessionInfo.current;
        if (session is null)
        {
            return;
        }

        if (session != shown)
        {
            shown = session;
            (shownMoves, shownScore, countersDue) = (-1, -1, 0);

            // A new level's score is shown as it stands, not counted up from the last level's.
            countedScore = session.score;
            BuildCounters(session);
        }

        // Texts are written only when their numbers change, and the goals are read ten times a second: a still
        // board makes no garbage.
        var movesLeft = session.GetMovesCount();
        if (movesLeft != shownMoves)
        {
            shownMoves = movesLeft;
            moves.Text = movesLeft.ToString(CultureInfo.InvariantCulture);
        }

        var third = Math.Max(1, session.design.thirdStarScore);
        scoreBar.Fill = Math.Min(1, session.score / (float)third);
        CountScore(session, third);

        PlaceStars(session, third);
        if (Clock.RealTotal >= countersDue)
        {
            countersDue = Clock.RealTotal + CountersEvery;
            UpdateCounters(session);
        }

        AnimateCompliment();
    }

    // The shown score runs towards the session's at up to 0.3 of the third star's score a second, so a full bar's
    // worth of points takes about 3.3 s.
    private void CountScore(SessionInfo session, int third)
    {
        var step = Clock.RealDelta * third * 0.3f;
        countedScore = countedScore < session.score
            ? Math.Min(session.score, countedScore + step)
            : Math.Max(session.score, countedScore - step);
        var shownValue = (int)MathF.Round(countedScore, MidpointRounding.ToEven);
        if (shownValue != shownScore)
        {
            shownScore = shownValue;
            scoreLabel.Text = shownValue.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void PlaceStars(SessionInfo session, int third)
    {
        var lit = session.GetStarCount();
        for (var i = 0; i < stars.Length; i++)
        {
            var threshold = i switch
            {
                0 => session.design.firstStarScore,
                1 => session.design.secondStarScore,
                _ => session.design.thirdStarScore,
            };
            stars[i].LocalPosition = new Vector3(-BarWidth / 2 + Math.Min(1, threshold / (float)third) * BarWidth, 0, 0);
            var art = i < lit ? Pictures.Star : Pictures.StarEmpty;
            if (stars[i].Art != art)
            {
                stars[i].Art = art;
                if (i < lit)
                {
                    AudioAssistant.Shot("Star");
                    var star = stars[i];
                    star.Add(new FieldEffect(0.35f, t =>
                    {
                        var pop = 1 + 0.6f * MathF.Sin(t * MathF.PI);
                        star.LocalScale = new Vector3(pop, pop, 1);
                    })
                    { KeepsOwner = true });
                }
            }
        }
    }

    private void BuildCounters(SessionInfo session)
    {
        goalsRow.DestroyChildren();
        counters.Clear();
        shownRemaining.Clear();
        var entries = Entries(session);
        foreach (var goal in session.goals)
        {
            // A count that changes shows at once, as the icon lands, not at the next reading.
            goal.changed.Listen(ReadCountersNow, this);
        }

        // Up to four counters share the card, each with room for its number under it.
        var spacing = Math.Min(110, GoalsWidth / Math.Max(1, entries.Length));
        for (var i = 0; i < entries.Length; i++)
        {
            var (goal, color, _) = entries[i];
            var art = goal.Icon ?? (color.IsColored() ? ChipArt.Plain(color) : Pictures.Star);
            var crowded = entries.Length > 3;
            var icon = Kit.Image($"goal.{i}", art, crowded ? 62 : entries.Length > 2 ? 76 : 86);
            var count = new Label("count", "0")
            {
                // A clock's minutes and seconds take more room than a count.
                FontSize = goal.CounterText(600).Length > 3 ? 32 : crowded ? 38 : 46,
                Color = Color.White,
                OutlineColor = Palette.Ink,
                OutlineWidth = 7,
                Size = new Vector2(120, 60),
            };
            count.Size = new Vector2(spacing + 10, 60);
            icon.Add(count.At(0, crowded ? -40 : -48));
            icon.Add(Kit.Image("done", Pictures.Tick, 56).At(26, -34).Hidden());
            goalsRow.Add(icon.At((i - (entries.Length - 1) / 2f) * spacing, 14));
            counters.Add((icon, count, goal, color));
            shownRemaining.Add((int.MinValue, false));
        }
    }

    private void ReadCountersNow() => countersDue = 0;

    private static (ILevelGoal goal, ItemColor color, int remaining)[] Entries(SessionInfo session) =>
    [
        .. session.goals.SelectMany(goal => goal.GetCurrentCounters().Select(counter => (goal, counter.color, counter.remaining))),
    ];

    // The counters in the order that they were built in, read without making anything while nothing changes.
    private void UpdateCounters(SessionInfo session)
    {
        var i = 0;
        foreach (var goal in session.goals)
        {
            foreach (var (_, remaining) in goal.GetCurrentCounters())
            {
                if (i >= counters.Count)
                {
                    return;
                }

                var done = goal.CounterDone(remaining);
                if (shownRemaining[i] != (remaining, done))
                {
                    var wasDone = shownRemaining[i].done;
                    shownRemaining[i] = (remaining, done);
                    var (icon, count, _, _) = counters[i];
                    var text = goal.CounterText(remaining);
                    if (count.Text != text || wasDone != done)
                    {
                        count.Text = text;
                        Pop(icon, done);
                    }
                }

                i++;
            }
        }
    }

    // A counter that changes swells for a moment; a tick shows on one that is done.
    private static void Pop(Sprite icon, bool done)
    {
        icon.Children.First(child => child.Name == "done").Active = done;
        icon.Add(new FieldEffect(0.25f, t =>
        {
            var pop = 1 + 0.25f * MathF.Sin(t * MathF.PI);
            icon.LocalScale = new Vector3(pop, pop, 1);
        })
        { KeepsOwner = true });
    }

    private void AnimateCompliment()
    {
        complimentTime += Clock.Delta;
        var t = complimentTime / ComplimentSeconds;
        compliment.Active = t < 1;
        if (t < 1)
        {
            var pop = t < 0.2f ? 0.5f + 2.5f * t : 1;
            compliment.LocalScale = new Vector3(pop, pop, 1);
            compliment.Alpha = t < 0.75f ? 1 : (1 - t) / 0.25f;
        }
    }
}
