using SlimeToy.JellySlice;

namespace SlimeToy.Driver;

/// <summary>
/// Plays the jelly run with the mouse alone: it presses to start, then drags to steer the jelly to the place ahead
/// where no blade meets it, taking what it can on the way. It can also aim at knives, or at a killer, to lose.
/// </summary>
public sealed class JellyBot(GameDriver game)
{
    // How far ahead, along the road, the bot looks at what stands in the lanes.
    private const float LookAhead = 0.5f;
    // Room kept from a blade: the jelly wobbles by a few thousandths.
    private const float Margin = 0.012f;

    private float pointerX = 0.5f;
    private bool isHeld;
    private float reactionLeft;
    private float plannedSteer;

    /// <summary>How many blades it planned for on the last frame.</summary>
    public int BladesSeen { get; private set; }

    /// <summary>What it plays for.</summary>
    public JellyGoal Goal { get; init; } = JellyGoal.Win;

    /// <summary>A person's hand: it reacts a quarter of a second late and drags at most a screen a second.</summary>
    public bool AtPersonSpeed { get; init; }

    private static JS_Controller Run => JS_Controller.Instance ?? throw new DriverException("The jelly run is not running.");

    [Command("jelly-play win|cuts|killer", "plays the jelly run to its end: to win, to lose by being cut down, or to a killer")]
    public static void Play(GameDriver game, ScriptLine line)
    {
        var goal = line[0] switch
        {
            "win" => JellyGoal.Win,
            "cuts" => JellyGoal.Cuts,
            "killer" => JellyGoal.Killer,
            _ => throw new DriverException($"\"{line[0]}\" is no goal of the jelly run."),
        };
        new JellyBot(game) { Goal = goal }.Play();
    }

    [Command("jelly-ride SECONDS|gate", "steers the jelly safely for so long, or until the gate has shaped it")]
    public static void Ride(GameDriver game, ScriptLine line)
    {
        var bot = new JellyBot(game);
        if (line[0] == "gate")
        {
            bot.PlayUntil(() => GatesController.Instance?.HasCut == true);
            return;
        }

        var until = Clock.Total + line.Float(0);
        bot.PlayUntil(() => Clock.Total >= until);
    }

    [Command("jelly-state", "prints the jelly run's state, its health, the medkit's gauge, the shield and the keys")]
    public static void Print(GameDriver game, ScriptLine line) => game.Output.WriteLine(Describe());

    public static string Describe()
    {
        var run = Run;
        var slicer = SliceManager.Instance;
        return System.FormattableString.Invariant(
            $"jelly {run.state}, level {run.currentLevel}, part {run.ball.curPart?.road}.{run.ball.curPart?.index}, score {run.currentScore}/{run.scoreToEndLevel}, ")
            + System.FormattableString.Invariant(
                $"health {slicer?.Health:0.000}, medkit {slicer?.medkitLevel:0.0}, shield {(slicer?.isShield == true ? "on" : "off")}, keys {run.keys}, steering {run.currentRotationValue:0.00}");
    }

    /// <summary>Plays until the attempt ends; lessons that open on the way are read and closed by their button.</summary>
    public void Play() => PlayUntil(() => false);

    public void PlayUntil(Func<bool> goal)
    {
        game.WaitUntil(IsDone, "the end of the attempt", seconds: 240);
        Point(pointerX, held: false);
        game.Frames(2);

        bool IsDone()
        {
            if (Run.state == JS_Controller_State.S6_End || goal())
            {
                return true;
            }

            Step();
            return false;
        }
    }

    /// <summary>Gives the next frame its input.</summary>
    public void Step()
    {
        var run = Run;
        if (Tutorial.Instance is { isTutorial: true } tutorial && tutorial.screens.Any(screen => screen.ActiveInTree))
        {
            Point(pointerX, held: false);
            game.Frames(3);
            var screen = tutorial.screens.First(s => s.ActiveInTree);
            game.Tap(screen.FindAll<Widget>().Find(widget => widget.Name == "ok") ?? throw new DriverException("A lesson has no button."));
            return;
        }

        if (run.state == JS_Controller_State.S0_None)
        {
            // A press on the road starts the ride, and the same press then steers.
            if (isHeld)
            {
                Point(pointerX, held: false);
            }
            else if (Input.Fingers.IsEmpty)
            {
                Point(0.5f, held: true);
            }

            return;
        }

        SteerTowards(Wanted(run));
    }

    private void SteerTowards(float steer)
    {
        var run = Run;
        reactionLeft -= GameDriver.FrameSeconds;
        if (AtPersonSpeed && MathF.Abs(steer - plannedSteer) > 0.05f)
        {
            if (reactionLeft <= 0)
            {
                reactionLeft = 0.25f;
                plannedSteer = steer;
            }
        }
        else
        {
            plannedSteer = steer;
        }

        var perShare = run.rotateSpeed * GameDriver.FrameSeconds;
        var most = run.maxRotateSpeed * GameDriver.FrameSeconds;
        var change = Math.Clamp(plannedSteer - run.currentRotationValue, -most, most);
        var move = change / perShare;
        if (AtPersonSpeed)
        {
            move = Math.Clamp(move, -GameDriver.FrameSeconds, GameDriver.FrameSeconds);
        }

        var x = pointerX + move;
        if (!isHeld)
        {
            Point(0.5f, held: Input.Fingers.IsEmpty);
        }
        else if (x is < 0.04f or > 0.96f)
        {
            // Out of room: it lifts, and takes a new grip in the middle on a later frame.
            Point(pointerX, held: false);
        }
        else if (MathF.Abs(move) > 1e-5f)
        {
            Point(x, held: true);
        }
    }

    /// <summary>The steering that puts the jelly where the blades ahead miss it, or meet it, as the goal wants.</summary>
    public float Wanted() => Wanted(Run);

    private float Wanted(JS_Controller run)
    {
        var ball = run.ball;
        var slicer = run.sliceManager;
        var half = slicer.curWidth * 0.05f;
        var limit = run.scaleMoveCorrection > 0 ? run.scaleMoveCorrection : 1.1f;
        var (blades, killers, prizes) = Ahead(run);
        BladesSeen = blades.Count;
        var best = run.currentRotationValue;
        var bestScore = float.NegativeInfinity;
        for (var steer = -limit; steer <= limit + 1e-4f; steer += 0.05f)
        {
            var x = steer * ball.maxMoveX;
            var (from, to) = (x - half - Margin, x + half + Margin);
            var hits = blades.Count(b => b.From < to && b.To > from);
            var deadly = killers.Count(b => b.From < to && b.To > from);
            var gains = prizes.Count(p => MathF.Abs(p - x) < half);
            float score = Goal switch
            {
                JellyGoal.Win => -10 * hits - 1000 * deadly + gains + Clearance(blades.Concat(killers), x - half, x + half),
                JellyGoal.Cuts => -1000 * deadly - Nearest(blades, x) / ball.maxMoveX,
                _ => -Nearest(killers, x) / ball.maxMoveX,
            };
            score -= 0.2f * MathF.Abs(steer - run.currentRotationValue);
            if (score > bestScore)
            {
                (best, bestScore) = (steer, score);
            }
        }

        return best;
    }

    /// <summary>
    /// The lateral extents of the blades of the nearest row ahead that has any, and the places of the prizes up to
    /// that row: a row further on is planned for once this one is passed.
    /// </summary>
    private static (List<(float From, float To)> Blades, List<(float From, float To)> Killers, List<float> Prizes) Ahead(JS_Controller run)
    {
        var (blades, killers, prizes) = (new List<(float, float)>(), new List<(float, float)>(), new List<float>());
        var ball = run.ball;
        foreach (var part in run.roadGenerator.parts)
        {
            var along = Vector3.Dot(part.Owner.Position - ball.Owner.Position, part.Owner.Forward);
            if (along < -0.15f || along > LookAhead)
            {
                continue;
            }

            foreach (var collider in part.Owner.FindAll<Collider3D>())
            {
                var bounds = collider.Bounds;
                var (a, b) = (Across(part, bounds.Min), Across(part, bounds.Max));
                var extent = (MathF.Min(a, b), MathF.Max(a, b));
                if (collider.Owner.Get<SlimeKnife>() is { } knife && collider.Owner.Tag == "Knife")
                {
                    (knife.isKiller ? killers : blades).Add(extent);
                }
                else if (collider.Owner.Get<Pickup>() is { isTaken: false })
                {
                    prizes.Add((extent.Item1 + extent.Item2) / 2);
                }
            }

            foreach (var ring in part.rings)
            {
                if (ring.OrNull() is { ringType: JS_Ring_Type.Coin } coin && coin.takeObjects.Active)
                {
                    prizes.Add(Across(part, coin.ringCenter.Position));
                }
            }

            // The knives of a row act when the jelly is among them, so a row counts until the jelly has left it.
            if (blades.Count + killers.Count > 0 && along > -0.05f)
            {
                break;
            }

            if (along < -0.05f)
            {
                (blades, killers) = ([], []);
            }
        }

        return (blades, killers, prizes);
    }

    /// <summary>Up to 2 for keeping clear of every blade by three hundredths or more, as a player keeps to the lanes.</summary>
    private static float Clearance(IEnumerable<(float From, float To)> blades, float from, float to)
    {
        var gap = blades.Select(b => MathF.Max(b.From - to, from - b.To)).DefaultIfEmpty(1).Min();
        return 2 * Math.Clamp(gap, 0, 0.03f) / 0.03f;
    }

    /// <summary>How far the middle of the jelly is from the middle of the nearest blade; 0 with none.</summary>
    private static float Nearest(List<(float From, float To)> blades, float x) =>
        blades.Count == 0 ? 0 : blades.Min(b => MathF.Abs((b.From + b.To) / 2 - x));

    private static float Across(JS_Part part, Vector3 world) => Vector3.Dot(world - part.Owner.Position, part.Owner.Right);

    private void Point(float x, bool held)
    {
        var point = Gestures.ToScreen(new Vector2(x, 0.62f));
        if (held == isHeld)
        {
            game.Engine.Input.MouseMoved(point);
        }
        else
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held, point);
        }

        (pointerX, isHeld) = (x, held);
    }
}
