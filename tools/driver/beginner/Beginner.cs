namespace SlimeToy.Driver;

/// <summary>
/// A new player's hand on the mouse: it glides at a person's speed, reacts a quarter of a second late, aims a few
/// pixels off and presses for a person's lengths. A game's bot looks at the screen and says what to aim at or when to
/// press; the beginner does the moving and the timing. Positions are fractions of the screen from its top left, and
/// lengths are pixels of a 540 × 960 window.
/// </summary>
public sealed class Beginner(GameDriver game, int seed = 1)
{
    /// <summary>The window that speeds and scatter are measured in.</summary>
    public static readonly Vector2 Window = new(540, 960);

    // The radius of a bend, in pixels, from which the hand moves at full speed, and its speed in the tightest bends.
    private const float StraightRadius = 200;
    private const float SlowestBend = 0.3f;

    private readonly Random dice = new(seed);
    private readonly Queue<Wish> seen = new();
    private Vector2 pointer = new(0.5f, 0.6f);
    private Vector2 slip;
    private float sinceChange;
    private bool wasHeld;

    /// <summary>How fast the pointer travels, in pixels a second.</summary>
    public float Speed { get; init; } = 800;

    /// <summary>How long it takes to act on what it sees.</summary>
    public float ReactionSeconds { get; init; } = 0.25f;

    /// <summary>How far off it aims, at most, in pixels.</summary>
    public float Scatter { get; init; } = 4;

    /// <summary>How long a click holds the button.</summary>
    public float ClickSeconds { get; init; } = 0.1f;

    /// <summary>The shortest time between letting go and pressing again, or between pressing and letting go.</summary>
    public float ShortestChange { get; init; } = 0.12f;

    public GameDriver Game => game;

    /// <summary>Where the pointer is.</summary>
    public Vector2 Pointer => pointer;

    public bool IsHeld { get; private set; }

    /// <summary>The game's real time at the last press.</summary>
    public float PressedAt { get; private set; }

    /// <summary>A choice of its own between two numbers, such as how long to go on.</summary>
    public float Whim(float least, float most) => least + dice.NextSingle() * (most - least);

    /// <summary>Runs until it sees something, and then for its reaction time.</summary>
    public void Notice(Func<bool> sight, string what, float patience = GameDriver.PatienceSeconds)
    {
        game.WaitUntil(sight, what, patience);
        game.Wait(ReactionSeconds);
    }

    /// <summary>Moves the pointer there, without pressing unless it is held already.</summary>
    public void MoveTo(Vector2 aim) => Glide(aim + Slip());

    /// <summary>Clicks a place.</summary>
    public void Click(Vector2 aim)
    {
        MoveTo(aim);
        Press();
        Dwell(ClickSeconds);
        Release();
    }

    /// <summary>Waits until a widget is in view and no video covers it, takes it in, and clicks it.</summary>
    public void Click(string widget)
    {
        Notice(() => game.Shows(widget) && game.Engine.Foreground is null, widget);
        Click(game.Reach(widget));
    }

    /// <summary>Presses a place, glides to another and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Press();
        Glide(to + slip);
        Release();
    }

    /// <summary>
    /// Presses, follows a line through these points, and lets go unless told to hold on. Like a hand, it keeps its
    /// speed on the straight and slows where the line bends tightly. Once it sees that it is done, it lets go a
    /// reaction time later.
    /// </summary>
    public void Trace(IReadOnlyList<Vector2> line, bool letGo = true, Func<bool>? isDone = null)
    {
        MoveTo(line[0]);
        Press();
        var wobble = dice.NextSingle() * MathF.Tau;
        var (place, travelled, stopsIn) = (0, 0f, int.MaxValue);
        for (var at = line[0]; place < line.Count - 1 && stopsIn-- > 0;)
        {
            if (stopsIn > GameDriver.FramesIn(ReactionSeconds) && isDone?.Invoke() == true)
            {
                stopsIn = GameDriver.FramesIn(ReactionSeconds);
            }

            var step = Speed * SlowingAt(line, place) * GameDriver.FrameSeconds;
            for (travelled += step; place < line.Count - 1; place++)
            {
                var length = Vector2.Distance(line[place] * Window, line[place + 1] * Window);
                if (travelled < length)
                {
                    at = Vector2.Lerp(line[place], line[place + 1], travelled / length);
                    break;
                }

                (travelled, at) = (travelled - length, line[place + 1]);
            }

            wobble += 0.35f;
            var shake = new Vector2(MathF.Cos(wobble), MathF.Sin(1.3f * wobble)) * Scatter / 2 / Window;
            Put(at + slip + shake);
        }

        if (letGo)
        {
            Release();
        }
    }

    public void Press()
    {
        Dwell(Math.Max(ShortestChange - sinceChange, 0));
        IsHeld = true;
        PressedAt = Clock.RealTotal;
        game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: true, Gestures.ToScreen(pointer));
        Frame();
    }

    public void Release()
    {
        Dwell(Math.Max(ShortestChange - sinceChange, 0));
        IsHeld = false;
        game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: false, Gestures.ToScreen(pointer));
        Frame();
    }

    /// <summary>Keeps still for a while, holding or not.</summary>
    public void Dwell(float seconds)
    {
        for (var frames = GameDriver.FramesIn(seconds); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <summary>
    /// Plays a game of timing until it ends: each frame the bot says what it would do on seeing the screen as it is,
    /// and the beginner does it a reaction time later, no faster than its hand allows.
    /// </summary>
    public void Follow(Func<Wish> bot, Func<bool> isOver, float patience = 300)
    {
        seen.Clear();
        for (var left = GameDriver.FramesIn(patience); !isOver(); left--)
        {
            if (left == 0)
            {
                throw new DriverException($"the beginner played {patience} s without an end");
            }

            seen.Enqueue(bot());
            if (seen.Count > GameDriver.FramesIn(ReactionSeconds))
            {
                Act(seen.Dequeue());
            }
            else
            {
                Frame();
            }
        }

        if (IsHeld)
        {
            Release();
        }
    }

    /// <summary>Gives a game's rounds to the beginner until one is won, and says after how many, or null.</summary>
    public int? TriesToWin(IBeginnerGame rounds, int level, int mostTries)
    {
        rounds.Open(level);
        for (var tries = 1; tries <= mostTries; tries++)
        {
            if (rounds.Play(this))
            {
                return tries;
            }

            if (tries < mostTries)
            {
                rounds.Retry(this);
            }
        }

        return null;
    }

    private void Act(Wish wish)
    {
        if (wish.Held != IsHeld && sinceChange >= ShortestChange)
        {
            if (wish.Held)
            {
                slip = Slip();
                Press();
            }
            else
            {
                Release();
            }

            return;
        }

        var most = Speed * GameDriver.FrameSeconds;
        var travel = (wish.Aim + slip - pointer) * Window;
        Put(pointer + travel / Window * Math.Min(1, most / Math.Max(travel.Length(), 1e-3f)));
    }

    /// <summary>Goes there smoothly, starting and stopping gently, at its speed on average.</summary>
    private void Glide(Vector2 aim)
    {
        var start = pointer;
        var frames = FramesBetween(start, aim);
        for (var frame = 1; frame <= frames; frame++)
        {
            var t = (float)frame / frames;
            Put(Vector2.Lerp(start, aim, t * t * t * (10 - t * (15 - 6 * t))));
        }
    }

    // A hand's speed falls with the cube root of the radius of the bend that it follows.
    private static float SlowingAt(IReadOnlyList<Vector2> line, int place)
    {
        if (place == 0 || place >= line.Count - 1)
        {
            return 1;
        }

        var (before, after) = ((line[place] - line[place - 1]) * Window, (line[place + 1] - line[place]) * Window);
        var turn = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)), -1, 1));
        var radius = Math.Min(before.Length(), after.Length()) / Math.Max(turn, 1e-3f);
        return Math.Clamp(MathF.Cbrt(radius / StraightRadius), SlowestBend, 1);
    }

    private int FramesBetween(Vector2 from, Vector2 to) =>
        Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from * Window, to * Window) / Speed / GameDriver.FrameSeconds));

    private Vector2 Slip()
    {
        var angle = dice.NextSingle() * MathF.Tau;
        slip = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Scatter * MathF.Sqrt(dice.NextSingle()) / Window;
        return slip;
    }

    private void Put(Vector2 place)
    {
        pointer = Vector2.Clamp(place, Vector2.Zero, Vector2.One);
        game.Engine.Input.MouseMoved(Gestures.ToScreen(pointer));
        Frame();
    }

    private void Frame()
    {
        game.Frames(1);
        sinceChange = wasHeld == IsHeld ? sinceChange + GameDriver.FrameSeconds : 0;
        wasHeld = IsHeld;
    }
}
