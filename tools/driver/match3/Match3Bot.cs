using SlimeToy.Match3;

namespace SlimeToy.Driver;

/// <summary>Plays match-3 through the pointer: it drags a sweet onto a neighbour, as a player would.</summary>
public sealed class Match3Bot(GameDriver game)
{
    public enum Policy
    {
        /// <summary>The move that helps the goals most, then the biggest.</summary>
        Greedy,

        /// <summary>Any move that makes a match.</summary>
        Random,

        /// <summary>The move that helps least, to run out of moves.</summary>
        Worst,
    }

    public enum Outcome
    {
        Won,
        OutOfMoves,
        Lost,
        Playing,
    }

    /// <summary>The moves that were left when the goals were met, a measure of a design's slack.</summary>
    public int movesLeftAtGoal = -1;

    /// <summary>Seconds between moves; a person takes about two.</summary>
    public float thinkSeconds = 0.1f;

    /// <summary>The frames' real milliseconds while the bot waited for the board to settle.</summary>
    public readonly List<double> frameTimesMs = [];

    /// <summary>How long a drag takes.</summary>
    public float dragSeconds = 0.12f;

    // Turns in a row on which no move was found.
    private int missed;

    private static Match3Controller Controller =>
        Match3Controller.Instance ?? throw new DriverException("Match-3 is not running.");

    [Command("match3-play win|person|lose|random|N", "plays match-3 by dragging sweets: to a win, at a person's speed, badly, at random, or N moves")]
    public static void Play(GameDriver game, ScriptLine line)
    {
        var bot = new Match3Bot(game);
        var outcome = line[0] switch
        {
            "win" => bot.PlayOut(Policy.Greedy),
            "lose" => bot.PlayOut(Policy.Worst),
            "random" => bot.PlayOut(Policy.Random),
            "random-fast" => new Match3Bot(game) { thinkSeconds = 0 }.PlayOut(Policy.Random),
            "person" => new Match3Bot(game) { thinkSeconds = 1.6f, dragSeconds = 0.35f }.PlayOut(Policy.Greedy),
            _ => bot.PlayMoves(Policy.Greedy, line.Int(0)),
        };
        if (line[0] is "win" or "person" && outcome != Outcome.Won)
        {
            throw new DriverException($"The level was not won: {outcome}.");
        }
    }

    [Command("match3-designs FOLDER|shipped", "plays the designs of a folder (its .xml files in order of name) in place of the shipped ones, or the shipped ones again")]
    public static void Designs(GameDriver game, ScriptLine line)
    {
        if (line[0] == "shipped")
        {
            LevelAssistant.source = LevelAssistant.ShippedTexts;
        }
        else
        {
            var texts = Directory.GetFiles(line[0], "*.xml").Order(StringComparer.Ordinal).Select(File.ReadAllText).ToArray();
            if (texts.Length == 0)
            {
                throw new DriverException($"{line[0]} holds no designs.");
            }

            LevelAssistant.source = () => texts;
        }

        LevelAssistant.Reload();
    }

    [Command("match3-colours N|new", "plays every level with the colour seed N, or with a new seed each time again")]
    public static void Colours(GameDriver game, ScriptLine line) =>
        LevelAssistant.fixedRandomSeed = line[0] == "new" ? null : line.Int(0);

    [Command("match3-hold", "traces the best chain of a chain level and keeps the button down; up -1 lets go")]
    public static void Hold(GameDriver game, ScriptLine line)
    {
        if (SessionInfo.current?.rule is not MatchChainRule chain)
        {
            throw new DriverException("The level is not played by chains.");
        }

        game.WaitUntil(() =>
        {
            if (game.Shows("bubble.next") && ActionSay.Bubble is { clicked: false })
            {
                game.Tap("bubble.next");
            }

            return IsWaiting();
        }, "the board to wait for a move");
        new Match3Bot(game).Trace(Match3Solver.ChooseChain(chain, Match3Solver.Pick.Best), release: false);
    }

    public static Outcome Current()
    {
        var controller = Controller;
        return controller.winWindow.Active ? Outcome.Won
            : controller.movesWindow.Active ? Outcome.OutOfMoves
            : controller.lossWindow.Active ? Outcome.Lost
            : Outcome.Playing;
    }

    /// <summary>Plays until the level is won, or a window asks about moves, or it is lost.</summary>
    public Outcome PlayOut(Policy policy)
    {
        while (true)
        {
            var outcome = PlayMoves(policy, 1);
            if (outcome != Outcome.Playing)
            {
                return outcome;
            }
        }
    }

    public Outcome PlayMoves(Policy policy, int count)
    {
        for (var i = 0; i < count; i++)
        {
            for (var frame = 0; Current() == Outcome.Playing && !IsWaiting(); frame++)
            {
                // A tutorial's words wait for a tap anywhere.
                if (game.Shows("bubble.next") && ActionSay.Bubble is { clicked: false })
                {
                    game.Tap("bubble.next");
                }

                if (frame > 60 * 60)
                {
                    throw new DriverException($"Waited a minute in vain for {Diagnosis()}.");
                }

                var clock = System.Diagnostics.Stopwatch.StartNew();
                game.Frames(1);
                frameTimesMs.Add(clock.Elapsed.TotalMilliseconds);
                NoteGoals();
            }
            if (Current() != Outcome.Playing)
            {
                return Current();
            }

            game.Wait(thinkSeconds);
            if (!MoveOnce(policy))
            {
                // The rule sees a move that the bot cannot find: say so rather than wait for ever.
                if (++missed > 60 * 60)
                {
                    throw new DriverException($"Found no move for a minute on {Diagnosis()}.");
                }

                game.Frames(1);
                continue;
            }

            missed = 0;

            game.Frames(2);
            NoteGoals();
        }

        return Current();
    }

    // One move by the pointer, as the level's rule wants it: a drag, a tap or a traced chain.
    private bool MoveOnce(Policy policy)
    {
        switch (SessionInfo.current!.rule)
        {
            case MatchThreeSwapRule swap:
                var moves = swap.FindMoves().Where(Allowed).ToList();
                if (moves.Count == 0)
                {
                    return false;
                }

                Drag(Choose(moves, policy));
                return true;
            case MatchClickRule click:
                if (Match3Solver.ChooseTap(click, policy == Policy.Random ? Match3Solver.Pick.Random
                    : policy == Policy.Worst ? Match3Solver.Pick.Worst : Match3Solver.Pick.Best) is not { } tap)
                {
                    return false;
                }

                var at = Fraction(tap);
                game.Tap(at.X, at.Y);
                return true;
            case MatchChainRule chain:
                var path = Match3Solver.ChooseChain(chain, policy == Policy.Random ? Match3Solver.Pick.Random
                    : policy == Policy.Worst ? Match3Solver.Pick.Worst : Match3Solver.Pick.Best);
                if (path.Count < 2)
                {
                    return false;
                }

                Trace(path);
                return true;
            default:
                return false;
        }
    }

    // A tutorial may let the player touch only some slots.
    private static bool Allowed(Move move) =>
        Slot.HasSlot(move.from) is { } from && Slot.HasSlot(move.to) is { } to && Slot.IsInteractive(from) && Slot.IsInteractive(to);

    /// <summary>Presses on the first slot of a chain, glides through the others and lets go.</summary>
    public void Trace(IReadOnlyList<int2> path, bool release = true)
    {
        var start = Fraction(path[0]);
        game.Down(Finger.MouseId, start.X, start.Y);
        game.Frames(1);
        foreach (var cell in path.Skip(1))
        {
            var at = Fraction(cell);
            game.Move(Finger.MouseId, at.X, at.Y, dragSeconds * 0.5f);
        }

        game.Frames(1);
        if (release)
        {
            game.Up(Finger.MouseId);
        }
    }

    /// <summary>Drags from one slot's centre past half a slot towards the other.</summary>
    public void Drag(Move move)
    {
        var from = Fraction(move.from);
        var to = Fraction(move.to);
        var toward = from + (to - from) * 0.8f;
        game.Drag(from.X, from.Y, toward.X, toward.Y, dragSeconds);
    }

    private void NoteGoals()
    {
        if (movesLeftAtGoal < 0 && SessionInfo.current is { } session && session.goals.TrueForAll(goal => goal.IsComplete()))
        {
            movesLeftAtGoal = session.GetMovesCount();
        }
    }

    private static string Diagnosis()
    {
        var rule = SessionInfo.current?.rule;
        var moving = ILiveContent.GetAll<IChip>()
            .Where(chip => chip.falling || chip.held || (chip.slot is not null && chip.Offset != Vector3.Zero))
            .Select(chip => $"{chip.name}@{chip.slot?.position} f{chip.falling} h{chip.held} d{chip.destroying} o{chip.Offset}");
        return $"the board to settle (mode {rule?.GetMode()}, lockers {ISlotContent.gravityLockers.Count}, {string.Join("; ", moving)})";
    }

    public static bool IsWaiting() => SessionInfo.current is { isPlaying: true } session
        && session.rule.GetMode() == PlayingMode.Wait && session.mBooster is null
        && ActionSay.Bubble is not { IsAlive: true, clicked: false } && session.rule switch
        {
            MatchThreeSwapRule swap => !swap.IsSwapping,
            MatchClickRule click => !click.matching,
            MatchChainRule chain => !chain.filling,
            _ => false,
        };

    /// <summary>Where a slot's centre stands on the screen, as fractions from the top left.</summary>
    public static Vector2 Fraction(int2 cell)
    {
        var folder = FieldAssistant.main?.sceneFolder ?? throw new DriverException("There is no field.");
        var world = folder.ToWorld(FieldAssistant.PositionOf(cell));
        return Gestures.ToFraction(new Vector2(world.X, world.Y) + Screen.Centre);
    }

    /// <summary>The move that a player who looks at the goals would make, or none on a board that waits.</summary>
    public static Move? BestMove() =>
        (SessionInfo.current?.rule as MatchThreeSwapRule)?.FindMoves().Where(Allowed).ToList() is { Count: > 0 } moves ? Choose(moves, Policy.Greedy) : null;

    private static Move Choose(List<Move> moves, Policy policy)
    {
        switch (policy)
        {
            case Policy.Random:
                return moves[Dice.Range(0, moves.Count)];
            case Policy.Worst:
                return moves.MinBy(Worth)!;
            default:
                return moves.MaxBy(Worth)!;
        }
    }

    private static int Worth(Move move)
    {
        var goals = SessionInfo.current?.goals.Where(goal => !goal.IsComplete()).ToArray() ?? [];
        var help = move.solution?.contents.Sum(content => content.slot is { } slot ? goals.Sum(goal => goal.GetAssess(slot)) : 0) ?? 0;
        return help * 10 + move.potencial;
    }
}
