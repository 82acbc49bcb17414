namespace SlimeToy.Match3;

/// <summary>
/// The base of the rules and the machine that runs a level, from building its field to the win or loss page. Each
/// mode runs the common steps before, the rule's own, then the common steps after; any of them ends the mode by
/// yielding the next one.
/// </summary>
public abstract partial class LevelRule : ILiveContent
{
    public enum GenerationType
    {
        AllUnkonwn = 0,
        EvenSlots = 1,
        OddSlots = 2,
        EvenFinal = 3,
    }

    private const float QuietSeconds = 0.1f;

    /// <summary>The engine's own offer when moves run out: so many of the stock's coins for so many moves.</summary>
    public int movesOfferPrice = 10;
    public int movesOfferCount = 5;

    public int matchDate;
    public int startMatchingDate;
    public int matchDateMemory = -1;
    public bool targetIsReached;
    public string soundTrack = "None";
    public ContentSound? sound;

    /// <summary>Draws the field's background from the design, under the slots.</summary>
    public Func<LevelDesign, Widget>? slotRenderer;
    public CompleteBonus? bonus;
    public List<Reaction> reactions = [];
    public List<Reactor> reactors = [];
    public int eachMoveReaction = -1;

    protected PlayingMode mode = PlayingMode.NA;

    public static SessionInfo Session => SessionInfo.current ?? throw new InvalidOperationException("No session.");

    /// <summary>The mode; while a booster runs it may report another, so that the chips fall for it.</summary>
    public PlayingMode GetMode() =>
        mode == PlayingMode.Booster && BoosterAssistant.main?.boosterMode is { } shown ? shown : mode;

    public void SetMode(PlayingMode newMode)
    {
        if (GetMode() != PlayingMode.Wait)
        {
            Log.Info("You can change playing mode only when current mode is Wait");
            return;
        }

        mode = newMode;
        Project.PlayingModeChanged(newMode);
    }

    public void Complete()
    {
        if (mode == PlayingMode.Wait)
        {
            mode = PlayingMode.YouWin;
        }
    }

    public void Fail()
    {
        if (mode == PlayingMode.Wait)
        {
            mode = PlayingMode.YouLose;
        }
    }

    /// <summary>Moves granted now do not count as spent.</summary>
    public void UpdateLevelMoves() => eachMoveReaction = Session.GetMovesCount();

    public virtual IEnumerable<string> RequriedLocalizationKeys() =>
        ["no-more-moves/title", "no-more-moves/description", "no-more-moves/continue", "no-more-moves/break"];

    /// <summary>
    /// The engine's own offer of more moves: asks whether to trade the stock's coins for moves, and trades them when
    /// the player agrees and has enough. The game's controller makes its own offer in its place.
    /// </summary>
    public IEnumerator<Wait> NoMoreMoves()
    {
        if (Question.main is not { } question)
        {
            yield break;
        }

        var profile = UserProfile.current;
        var affordable = profile[ItemID.coin] >= movesOfferPrice;
        string[] answers = affordable
            ? [new Phrase("no-more-moves/continue").Text, new Phrase("no-more-moves/break").Text]
            : [new Phrase("no-more-moves/break").Text];
        question.Ask(
            new Phrase("no-more-moves/title").Text,
            new Phrase("no-more-moves/description", movesOfferCount, movesOfferPrice).Text,
            answers);
        while (question.Wait())
        {
            yield return Wait.Frame;
        }

        if (affordable && question.GetResult() == 0 && SessionInfo.current is { } session)
        {
            profile[ItemID.coin] -= movesOfferPrice;
            session.AddMoves(movesOfferCount);
            UpdateLevelMoves();
            profile.Write();
            ItemCounter.RefreshAll();
        }
    }

    public void Run()
    {
        Run(_Session(), "session");
        Run(ControlAssistant.ControlRoutine(this), "control");
    }

    public abstract void Control(bool isBegan, bool isPress, bool isOverUI, Vector2 point);

    public abstract bool IsThereAnyMoves();

    public abstract bool IsThereAnySolutions();

    public abstract List<ItemColor>? ColorGeneration(IReadOnlyList<ItemColor> colors, IReadOnlyDictionary<Side, ItemColor> nears, GenerationType type);

    /// <summary>What the rule keeps of its own in a saved session.</summary>
    public virtual void Serialize(System.Xml.Linq.XElement element)
    {
    }

    public virtual void Deserialize(System.Xml.Linq.XElement element)
    {
    }

    public virtual IEnumerator<object?> SessionModes(PlayingMode current)
    {
        yield break;
    }

    /// <summary>Puts the shufflable chips into new places until the board has a move and no ready match.</summary>
    public bool Shuffle(bool immediate)
    {
        var slots = Slot.allActive.Values
            .Where(slot => slot.block is null && slot.chip is IShuffled && slot.color.IsColored())
            .ToList();
        var chips = slots.Select(slot => slot.chip!).ToList();
        for (var attempt = 0; attempt < 100; attempt++)
        {
            chips.ForEach(chip => chip.ParentRemove());
            new URandom(Dice.Range(0, int.MaxValue)).Unsort(chips);
            for (var i = 0; i < chips.Count; i++)
            {
                slots[i].chip = chips[i];
            }

            if (!IsThereAnySolutions() && IsThereAnyMoves())
            {
                if (immediate)
                {
                    chips.ForEach(chip => chip.Picture.LocalPosition = chip.slot!.LocalPosition);
                }

                return true;
            }
        }

        return false;
    }

    protected override void Initialize() => mode = PlayingMode.NA;

    private IEnumerator<Wait> _Session()
    {
        var session = Session;
        var ui = UIAssistant.main;
        reactions = [.. Reaction.GetReactions().Concat(session.providers).OrderBy(reaction => reaction.GetPriority())];
        eachMoveReaction = session.GetMovesCount();
        // A page asked for while a panel's clip runs is refused, so each waits for the clips first.
        yield return Wait.Until(() => CPanel.uiAnimation <= 0);
        ui?.ShowPage("Loading");
        yield return Wait.Until(() => CPanel.uiAnimation <= 0);
        var build = FieldAssistant.main!.CreateField();
        while (build.MoveNext())
        {
            yield return build.Current;
        }

        if (!IsThereAnyMoves())
        {
            Log.Info("There is no any moves");
            Shuffle(immediate: true);
        }

        GameCamera.main?.SetPosition();
        yield return Wait.Until(() => CPanel.uiAnimation <= 0);
        Project.LevelCreated();
        mode = PlayingMode.Gravity;
        if (!session.boosterSelected && session.settings.sBoostersEnable)
        {
            ui?.ShowPage("BoostersMenu");
            yield return Wait.Until(() => session.boosterSelected);
            yield return Wait.Seconds(0.2f);
        }

        session.boosterSelected = true;
        yield return Wait.Until(() => CPanel.uiAnimation <= 0);
        ui?.ShowPage("Field");
        yield return Wait.Frame;
        session.DeepIndexUpdate(force: true);
        Project.LevelStarted();
        yield return Wait.Frame;
        if (GameCamera.main is { } camera)
        {
            camera.ShowField();
            yield return Wait.Until(() => !camera.IsMoving);
        }

        session.isPlaying = true;
        session.Save(force: true);
        var steps = new ModeSteps(SessionPipeline(mode));
        while (true)
        {
            if (!steps.MoveNext())
            {
                break;
            }

            switch (steps.Current)
            {
                case PlayingMode.NA:
                    yield return Wait.Frame;
                    break;
                case PlayingMode next:
                    mode = next;
                    Project.PlayingModeChanged(next);
                    steps = new ModeSteps(SessionPipeline(next));
                    break;
                case Wait wait:
                    yield return wait;
                    break;
                default:
                    yield return Wait.Frame;
                    break;
            }
        }

        session.isPlaying = false;
        FieldAssistant.main?.RemoveField();
        mode = PlayingMode.NA;
    }

    private IEnumerator<object?> SessionPipeline(PlayingMode current)
    {
        yield return PreSessionModes(current);
        yield return SessionModes(current);
        yield return PostSessionModes(current);
    }
}
