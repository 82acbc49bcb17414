using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>One play of one level: its baked design, rule, goals, colours, score, stars and moves.</summary>
public sealed partial class SessionInfo
{
    public const string SaveKey = "lastSession";
    public const string CheckSumKey = "lastSession@";

    public static int maxBonus = 5;

    public readonly SessionSettings settings = new();
    public readonly List<ILevelGoal> goals = [];

    /// <summary>Reactions added in play, kept apart so that a saved session brings them back.</summary>
    public readonly List<Reaction> providers = [];
    public readonly Dictionary<ItemColor, ItemColor> colorMask = [];
    public IChipPhysic chipPhysic = IChipPhysic.defaultPhysic;
    public int deepIndex;
    public bool isPlaying;
    public int score;
    public int starCount;
    public int swapEvent;
    public bool boosterSelected;

    /// <summary>The booster that the player chose, used at the rule's next wait for a move.</summary>
    public ContentTemplate? mBooster;

    private readonly LevelDesign _design;
    private area _activeArea;
    private bool baked;

    /// <summary>Read back from a saved text: its slots hold the colours of the play, not the design's.</summary>
    private bool restored;
    private bool _isCompleteTarget;

    public SessionInfo(LevelDesign levelDesign, Dictionary<ItemColor, ItemColor>? mask = null)
    {
        var source = levelDesign.IsLoaded ? levelDesign : levelDesign.Load();
        _design = source.Clone();
        SetMask(mask ?? GetMask(_design));
        rule = Content.Emit<LevelRule>(_design.type)
            ?? Content.Emit<LevelRule>(Content.GetPrefab<MatchThreeSwapRule>()!.name)!;
    }

    public static SessionInfo? current { get; set; }

    public LevelRule rule { get; }

    public LevelDesign design => _design;

    public area activeArea => _activeArea;

    public bool IsBaked => baked;

    public int level => _design.number;

    public void SetMask(Dictionary<ItemColor, ItemColor> mask)
    {
        if (baked)
        {
            return;
        }

        colorMask.Clear();
        foreach (var (key, value) in mask)
        {
            colorMask[key] = value;
        }
    }

    /// <summary>The level's colours: fixed, from the design's list, or permuted by a key that the level fixes.</summary>
    public static Dictionary<ItemColor, ItemColor> GetMask(LevelDesign design)
    {
        var random = new URandom((long)design.number * Project.randomSeed);
        List<ItemColor> colors;
        if (!design.randomizeColors)
        {
            colors = design.mask.Count == 0 ? [.. ItemColors.real.Take(design.colorCount)] : [.. design.mask];
        }
        else
        {
            colors = [.. ItemColors.real];
            random.Unsort(colors);
        }

        for (var i = 0; i < colors.Count; i++)
        {
            if (colors[i] == ItemColor.Unknown)
            {
                var unused = ItemColors.real.Except(colors).ToArray();
                colors[i] = unused.Length > 0 ? Dice.Pick(unused) : ItemColor.Red;
            }
        }

        var map = new Dictionary<ItemColor, ItemColor>();
        for (var i = 0; i < design.colorCount && i < colors.Count; i++)
        {
            map[ItemColors.real[i]] = colors[i];
        }

        return map;
    }

    /// <summary>Fixes the colours, makes the goals under the session's own root, and picks the falling rule.</summary>
    public void Bake(bool colorGeneration, SceneObject? root)
    {
        if (baked)
        {
            return;
        }

        root?.Add(rule.Owner);
        if (colorGeneration)
        {
            GenerateColors();
        }

        // A saved session's colours were taken from the map when it was played; mapped again they would change.
        foreach (var record in restored ? [] : _design.slots)
        {
            // A chip under a block is not the slot's current content, and would stay unmatchable for ever.
            if (colorGeneration && record.chip is { } hidden && ColorOf(hidden) == ItemColor.Unknown)
            {
                hidden["color"].ItemColor = Dice.Pick(colorMask.Keys.ToArray());
            }

            Recolor(record.chip);
            Recolor(record.block);
        }

        foreach (var record in _design.goals)
        {
            if (Content.Get(record.template)?.Emit() is ILevelGoal goal)
            {
                rule.Owner.Add(goal.Owner);
                goal.SetInfo(record, this);
                goals.Add(goal);
            }
        }

        // A deep level opens its window at the end its goal starts from.
        _activeArea = _design.activeArea;
        if (_design.deep && DeepGoal() is { } deepGoal)
        {
            // A restored session keeps the window where it was.
            deepIndex = !colorGeneration ? Math.Clamp(deepIndex, 0, MostDeepIndex)
                : deepGoal.GetDirection() == DeepDirection.Up ? 0 : MostDeepIndex;
            _activeArea = _activeArea with { y = deepIndex };
        }

        chipPhysic = IChipPhysic.Get(_design.chipPhysic);
        baked = true;
        ZarpleAnalytics.Event("Level Session Started", SessionEventKeys());
    }

    /// <summary>The level, its score and how it has gone for the player, for analytics.</summary>
    public string[] SessionEventKeys()
    {
        var profile = UserProfile.current;
        var record = profile[level];
        return
        [
            "Level Number:" + Number(level),
            "Score:" + Number(score),
            "Best Score:" + Number(record.bestScore),
            "Total Session Count:" + Number(profile.sessionCount),
            "Session Count:" + Number(record.totalCount),
            "Successed Count:" + Number(record.successedCount),
            "Failed Count:" + Number(record.failedCount),
            "Escaped Count:" + Number(record.escapedCount),
        ];
    }

    public int GetMovesCount() => _design.movesCount;

    public void AddMove() => _design.movesCount++;

    public void AddMoves(int count) => _design.movesCount += count;

    public bool BurnMove()
    {
        if (_design.movesCount < 1)
        {
            return false;
        }

        _design.movesCount--;
        return true;
    }

    public bool OutOfLimit() => _design.movesCount < 1;

    /// <summary>The lowest row of the window's furthest place on a deep level.</summary>
    public int MostDeepIndex => Math.Max(0, _design.deepHeight - _design.height);

    public IDeepLevelGoal? DeepGoal() => goals.OfType<IDeepLevelGoal>().FirstOrDefault();

    /// <summary>Moves the window of a deep level as its goal asks; says whether it moved (always, when forced).</summary>
    public bool DeepIndexUpdate(bool force)
    {
        if (!_design.deep || DeepGoal() is not { } goal)
        {
            return false;
        }

        var index = Math.Clamp(deepIndex + goal.ChangeDeepIndex(), 0, MostDeepIndex);
        if (index == deepIndex && !force)
        {
            return false;
        }

        deepIndex = index;
        _activeArea = _design.activeArea with { y = deepIndex };
        Slot.CalculateActiveSlots();
        return true;
    }

    /// <summary>A reaction that joins the level in play and runs with its own for the rest of the session.</summary>
    public void AddReaction(Reaction reaction)
    {
        if (!providers.Contains(reaction))
        {
            providers.Add(reaction);
        }

        if (!rule.reactions.Contains(reaction))
        {
            rule.reactions.Add(reaction);
            rule.reactions.Sort((a, b) => a.GetPriority().CompareTo(b.GetPriority()));
        }
    }

    public void AddScorePoint(int count)
    {
        score += count;
        Project.ScoreChanged();
        var stars = GetStarCount();
        if (stars != starCount)
        {
            starCount = stars;
            Project.StarReached(stars);
        }
    }

    public int GetStarCount() =>
        score >= _design.thirdStarScore ? 3
        : score >= _design.secondStarScore ? 2
        : score >= _design.firstStarScore ? 1
        : 0;

    public void ReachTheThiedStar() => AddScorePoint(Math.Max(0, _design.thirdStarScore - score));

    public bool IsFaildedTarget() => goals.Exists(goal => goal.IsFailed());

    public bool IsCompleteTarget()
    {
        if (!_isCompleteTarget && goals.TrueForAll(goal => goal.IsComplete()))
        {
            _isCompleteTarget = true;
        }

        return _isCompleteTarget;
    }

    public ItemColor MapColor(ItemColor canonical) => colorMask.GetValueOrDefault(canonical, ItemColor.Red);

    /// <summary>A colour of this level, uniformly.</summary>
    public ItemColor RandomColor() => colorMask.Count == 0 ? ItemColor.Red : Dice.Pick(colorMask.Values.ToArray());

    private void Recolor(SlotContent? record)
    {
        if (record is not null && record.HasParameter("color") && record["color"].ItemColor.IsColored())
        {
            record["color"].ItemColor = MapColor(record["color"].ItemColor);
        }
    }

    // Unknown colours are drawn so that the opening board holds no match: odd cells, then even, then odd again.
    private void GenerateColors()
    {
        var colors = colorMask.Keys.ToList();
        var unknown = _design.slots
            .Where(record => record.current is { } content && ColorOf(content) == ItemColor.Unknown)
            .ToList();
        var byCell = _design.slots.ToDictionary(record => record.position);
        // The first two passes choose from lists made before any colour is written; only the final choice of each
        // slot, and the last pass's list, see the colours written so far.
        var candidates = unknown
            .Select(record => rule.ColorGeneration(colors, Nears(record, byCell), LevelRule.GenerationType.AllUnkonwn))
            .ToList();
        for (var pass = 0; pass < 3; pass++)
        {
            for (var i = 0; i < unknown.Count; i++)
            {
                var record = unknown[i];
                var odd = Math.Abs(record.position.x + record.position.y) % 2 == 1;
                if (odd != (pass != 1))
                {
                    continue;
                }

                var nears = Nears(record, byCell);
                var list = pass == 2
                    ? rule.ColorGeneration(colors, nears, LevelRule.GenerationType.EvenFinal)
                    : candidates[i];
                if (list is null)
                {
                    continue;
                }

                var color = list.Count == 0
                    ? Dice.Pick(colors)
                    : rule.ColorGeneration(list, nears, odd ? LevelRule.GenerationType.OddSlots : LevelRule.GenerationType.EvenSlots)![0];
                record.current!["color"].ItemColor = color;
            }
        }
    }

    private static Dictionary<Side, ItemColor> Nears(SlotSettings record, Dictionary<int2, SlotSettings> byCell)
    {
        var nears = new Dictionary<Side, ItemColor>();
        foreach (var side in Sides.allSides)
        {
            if (byCell.GetValueOrDefault(record.position + side.ToInt2())?.current is { } content
                && ColorOf(content) is var color && color.IsMatchableColor())
            {
                nears[side] = color;
            }
        }

        return nears;
    }

    private static ItemColor ColorOf(SlotContent content) =>
        content.HasParameter("color") ? content["color"].ItemColor : ItemColor.Uncolored;

    internal static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static XAttribute Attribute(string name, int value) => new(name, Number(value));
}
