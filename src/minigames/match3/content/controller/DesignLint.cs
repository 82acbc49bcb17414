using System.Xml;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// The rules that shipped designs keep, so that play can rely on them: numbered from 1 with no gap, every required
/// attribute and container present, sides and depth in range, fixed colours within the level's colours, a mask long
/// enough, every column fed, every template registered, star scores that rise, and no lava or water beside
/// ingredients.
/// </summary>
public static class DesignLint
{
    public const int MostDeepHeight = 50;

    /// <summary>The fewest moves of a level that the clock ends.</summary>
    public const int TimerLevelMoves = 90;

    private static readonly string[] RequiredAttributes =
        ["type", "bonus", "number", "deep", "deepHeight", "color", "size", "star1", "star2", "star3", "moves", "path"];

    private static readonly string[] Containers = ["parameters", "goals", "extensions", "slots"];

    /// <summary>What is wrong with a set of design texts, one line a fault, each naming its design.</summary>
    public static List<string> Faults(IEnumerable<string> texts)
    {
        Templates.Register();
        var faults = new List<string>();
        var numbers = new List<int>();
        foreach (var (index, text) in texts.Index())
        {
            var name = $"Design text {index + 1}";
            if (!text.StartsWith("<level", StringComparison.Ordinal))
            {
                faults.Add($"{name} does not start with <level (no byte-order mark or declaration).");
                continue;
            }

            try
            {
                var root = XElement.Parse(text);
                var missing = RequiredAttributes.Where(attribute => root.Attribute(attribute) is null)
                    .Select(attribute => $"{name} lacks the attribute \"{attribute}\".")
                    .Concat(Containers.Where(container => root.Element(container) is null)
                        .Select(container => $"{name} lacks the container \"{container}\"."))
                    .ToList();

                // A text with parts missing is not read further; the texts after it still are.
                faults.AddRange(missing);
                if (missing.Count > 0)
                {
                    continue;
                }

                var design = LevelDesign.Deserialize(root);
                numbers.Add(design.number);
                faults.AddRange(Check(design).Select(fault => $"Design {design.number}: {fault}"));
            }
            catch (Exception exception) when (exception is XmlException or FormatException or InvalidDataException)
            {
                faults.Add($"{name} cannot be read: {exception.Message}");
            }
        }

        var sorted = numbers.Order().ToArray();
        if (!sorted.SequenceEqual(Enumerable.Range(1, sorted.Length)))
        {
            faults.Add($"The designs are numbered {string.Join(", ", sorted)}, not 1 to {sorted.Length}.");
        }

        return faults;
    }

    private static IEnumerable<string> Check(LevelDesign design)
    {
        if (design.width is < LevelDesign.minSize or > LevelDesign.maxSize || design.height is < LevelDesign.minSize or > LevelDesign.maxSize)
        {
            yield return $"its size {design.fieldSize} is outside {LevelDesign.minSize} to {LevelDesign.maxSize}.";
        }

        if (design.deepHeight > MostDeepHeight)
        {
            yield return $"its deep height {design.deepHeight} is above {MostDeepHeight}.";
        }

        if (design.mask.Count > 0 && design.mask.Count < design.colorCount)
        {
            yield return $"its mask holds {design.mask.Count} colours, fewer than its {design.colorCount}.";
        }

        if (!(design.firstStarScore < design.secondStarScore && design.secondStarScore < design.thirdStarScore))
        {
            yield return "its star scores do not rise.";
        }

        foreach (var name in new[] { design.type, design.bonus }.Where(name => name.Length > 0 && Content.Get(name) is null))
        {
            yield return $"its template \"{name}\" is not registered.";
        }

        if (design.chipPhysic.Length > 0 && !IChipPhysic.physics.ContainsKey(design.chipPhysic))
        {
            yield return $"its physic \"{design.chipPhysic}\" is none of {string.Join(", ", IChipPhysic.physics.Keys)}.";
        }

        foreach (var goal in design.goals.Where(goal => Content.Get(goal.template) is null))
        {
            yield return $"its goal \"{goal.template}\" is not registered.";
        }

        foreach (var slot in design.slots)
        {
            foreach (var content in slot.content)
            {
                if (Content.Get(content.name) is null)
                {
                    yield return $"the content \"{content.name}\" at {slot.position} is not registered.";
                }
                else if (content.HasParameter("color") && content["color"].ItemColor is var color
                    && color.IsColored() && (int)color >= design.colorCount)
                {
                    yield return $"the {content.name} at {slot.position} has colour {(int)color}, outside its {design.colorCount} colours.";
                }
            }
        }

        foreach (var fault in design.slots.SelectMany(slot => Cases(design, slot)))
        {
            yield return fault;
        }

        foreach (var fault in BigObjects(design).Concat(Deep(design)).Concat(GoalsOfContents(design)).Concat(StraightFeed(design)))
        {
            yield return fault;
        }

        // A column is fed from its top: by a generator, or by a teleport whose exit is there.
        var exits = design.slots.SelectMany(slot => slot.content).Where(content => content.name == "Teleport")
            .Select(content => content["target"].Coordinate).ToHashSet();
        foreach (var column in design.slots.GroupBy(slot => slot.position.x))
        {
            var top = column.MaxBy(slot => slot.position.y)!;
            if (!IsGenerator(top) && !exits.Contains(top.position))
            {
                yield return $"column {column.Key} is not fed.";
            }
        }
    }

    // Contents that serve one goal, and the rule a lock needs.
    private static readonly (string content, string goal)[] Servants =
    [
        ("LifeBuoyChip", "FloodGoal"), ("Ingredient", "IngredientsGoal"), ("IngredientHolder", "IngredientsGoal"),
        (GummyBearGoal.BearName, "GummyBearGoal"), ("Glass", Glass.GoalName),
    ];

    private static readonly string[] DeepGoals = ["StoneCollectionGoal", "LavaCollectionGoal", "DynamiteCollectionGoal", "FloodGoal"];

    /// <summary>Every big object is registered and lies whole on cells of the field, no two on one cell.</summary>
    private static IEnumerable<string> BigObjects(LevelDesign design)
    {
        var cells = design.slots.ToDictionary(slot => slot.position);
        var taken = new HashSet<int2>();
        foreach (var record in design.bigObjects)
        {
            if (Content.Get(record.content.name) is not { } template || !template.Is<IBigObject>())
            {
                yield return $"the big object \"{record.content.name}\" at {record.position} is not a registered big object.";
                continue;
            }

            // An idle copy, outside any scene, tells the shape.
            var shape = ((IBigObject)Activator.CreateInstance(template.type)!).Shape().ToArray();
            foreach (var cell in shape.Select(offset => record.position + offset))
            {
                if (!cells.TryGetValue(cell, out var slot))
                {
                    yield return $"the {record.content.name} at {record.position} covers {cell}, which is no cell.";
                }
                else if (!taken.Add(cell))
                {
                    yield return $"the {record.content.name} at {record.position} covers {cell} under another big object.";
                }
                else if (template.Is<IBlock>() && slot.chip is not null)
                {
                    yield return $"the {record.content.name} at {record.position} covers a sweet at {cell}.";
                }
            }
        }
    }

    /// <summary>
    /// Where chips fall only straight, every cell that can hold a chip is reached by straight falls from a working
    /// generator or a teleport's exit; a block with no sweet of its own would leave the cells under it empty for ever.
    /// </summary>
    private static IEnumerable<string> StraightFeed(LevelDesign design)
    {
        if (IChipPhysic.Get(design.chipPhysic) is not StraightChipPhysic)
        {
            yield break;
        }

        var cells = design.slots.ToDictionary(slot => slot.position);
        var blocked = design.slots.Where(slot => slot.block is not null && slot.chip is null).Select(slot => slot.position).ToHashSet();
        foreach (var record in design.bigObjects.Where(record => Content.Get(record.content.name) is { } template && template.Is<IBlock>() && template.Is<IBigObject>()))
        {
            var template = Content.Get(record.content.name)!;
            var shape = ((IBigObject)Activator.CreateInstance(template.type)!).Shape();
            blocked.UnionWith(shape.Select(offset => record.position + offset));
        }

        var reached = new HashSet<int2>();
        var open = new Queue<int2>();
        foreach (var slot in design.slots.Where(slot => IsGenerator(slot) && !blocked.Contains(slot.position)))
        {
            reached.Add(slot.position);
            open.Enqueue(slot.position);
        }

        while (open.TryDequeue(out var cell))
        {
            foreach (var next in StraightTargets(design, cells, cell))
            {
                if (!blocked.Contains(next) && reached.Add(next))
                {
                    open.Enqueue(next);
                }
            }
        }

        foreach (var slot in design.slots.Where(slot => !blocked.Contains(slot.position) && !reached.Contains(slot.position)))
        {
            yield return $"the cell {slot.position} is never refilled by straight falls (a block stands over it): name the Realistic physic.";
        }
    }

    /// <summary>The cells a chip at a cell goes to: its falling directions across missing cells, and a teleport's exit.</summary>
    private static IEnumerable<int2> StraightTargets(LevelDesign design, Dictionary<int2, SlotSettings> cells, int2 cell)
    {
        if (cells[cell].GetSlotContent("Teleport") is { } teleport)
        {
            yield return teleport["target"].Coordinate;
        }

        var gravity = design.extensions.Find(extension => extension.template == nameof(AntiGravitation))?[cell];
        var walls = design.extensions.Find(extension => extension.template == nameof(Wall));
        var directions = gravity is null
            ? [Side.Bottom]
            : new[] { ("Right", Side.Right), ("Top", Side.Top), ("Left", Side.Left), ("Bottom", Side.Bottom) }
                .Where(pair => gravity.HasParameter(pair.Item1) && gravity[pair.Item1].Bool).Select(pair => pair.Item2).ToArray();
        foreach (var side in directions)
        {
            var from = cell;
            var next = cell + side.ToInt2();
            while (design.area.IsItInclude(next) && !WallBetween(walls, from, side))
            {
                if (cells.ContainsKey(next))
                {
                    yield return next;
                    break;
                }

                from = next;
                next += side.ToInt2();
            }
        }
    }

    /// <summary>A wall record's "v" stands on a cell's left side and its "h" under it.</summary>
    private static bool WallBetween(LevelExtensionInfo? walls, int2 cell, Side side)
    {
        if (walls is null)
        {
            return false;
        }

        (int2 owner, string kind) = side switch
        {
            Side.Bottom => (cell, "h"),
            Side.Top => (cell + Side.Top.ToInt2(), "h"),
            Side.Left => (cell, "v"),
            Side.Right => (cell + Side.Right.ToInt2(), "v"),
            _ => (cell, ""),
        };
        return walls[owner] is { } record && record.HasParameter(kind) && record[kind].Bool;
    }

    private static bool IsGenerator(SlotSettings slot) => slot.HasContent("Generator") || slot.HasContent(ExtendedGenerator);

    private const string ExtendedGenerator = "GeneratorExtended";

    private static IEnumerable<SlotContent> GeneratedCases(SlotSettings slot) =>
        slot.GetSlotContent(ExtendedGenerator) is { } generator
            ? SlotGeneratorExtended.ReadCases(generator, _ => { }).Select(each => each.content)
            : [];

    /// <summary>
    /// A weighted generator holds at least one case, and each is readable, registered, of a weight above nothing, and
    /// of a colour within the level's colours when it names one.
    /// </summary>
    private static IEnumerable<string> Cases(LevelDesign design, SlotSettings slot)
    {
        if (slot.GetSlotContent(ExtendedGenerator) is not { } generator)
        {
            yield break;
        }

        var faults = new List<string>();
        var cases = SlotGeneratorExtended.ReadCases(generator, fault => faults.Add($"a case of the generator at {slot.position} {fault}")).ToList();
        foreach (var fault in faults)
        {
            yield return fault;
        }

        if (cases.Count == 0)
        {
            yield return $"the generator at {slot.position} has no case to make.";
        }

        foreach (var (content, weight) in cases)
        {
            if (Content.Get(content.name) is not { } template || !template.Is<IChip>())
            {
                yield return $"the generator at {slot.position} makes \"{content.name}\", which is no registered chip.";
            }

            if (!(weight > 0))
            {
                yield return $"the generator at {slot.position} makes {content.name} at a weight of {weight}, not above nothing.";
            }

            if (content.HasParameter("color") && content["color"].ItemColor is var color && color.IsColored() && (int)color >= design.colorCount)
            {
                yield return $"the generator at {slot.position} makes {content.name} of colour {(int)color}, outside its {design.colorCount} colours.";
            }
        }
    }

    /// <summary>A deep level is taller than its window and has a goal that leads the window.</summary>
    private static IEnumerable<string> Deep(LevelDesign design)
    {
        if (!design.deep)
        {
            if (design.slots.Any(slot => slot.position.y >= design.height))
            {
                yield return $"it has cells above its height {design.height}.";
            }

            yield break;
        }

        if (design.deepHeight <= design.height)
        {
            yield return $"it is deep but its deep height {design.deepHeight} is not above its height {design.height}.";
        }

        if (!design.goals.Exists(goal => DeepGoals.Contains(goal.template)))
        {
            yield return "it is deep but no goal leads its window.";
        }
    }

    /// <summary>A content that serves a goal comes with that goal, and locks stand in chain levels only.</summary>
    private static IEnumerable<string> GoalsOfContents(LevelDesign design)
    {
        // What a weighted generator makes stands on the field as well.
        var names = design.slots.SelectMany(slot => slot.content).Select(content => content.name)
            .Concat(design.slots.SelectMany(GeneratedCases).Select(content => content.name))
            .Concat(design.bigObjects.Select(record => record.content.name))
            .ToHashSet();

        // Lava grows into the chip beside it and water kills the chips on it, so either would kill an ingredient,
        // which then never reaches its exit.
        var hasIngredients = names.Contains("Ingredient") || names.Contains("IngredientHolder")
            || design.goals.Exists(goal => goal.template == "IngredientsGoal");
        foreach (var killer in new[] { "LavaChip", Water.Name }.Where(names.Contains))
        {
            if (hasIngredients)
            {
                yield return $"it has ingredients and {killer}, which kills them.";
            }
        }

        foreach (var (content, goal) in Servants.Where(pair => names.Contains(pair.content)))
        {
            if (!design.goals.Exists(each => each.template == goal))
            {
                yield return $"it has the {content} but not the {goal}.";
            }
        }

        if (design.goals.Exists(goal => goal.template == "IngredientsGoal") && !names.Contains("IngredientHolder"))
        {
            yield return "its ingredients have no exit.";
        }

        if (design.goals.Exists(goal => goal.template == Glass.GoalName) && !names.Contains("Glass"))
        {
            yield return "its glass goal has no glass.";
        }

        if (design.goals.Exists(goal => goal.template == "GummyBearGoal") && !names.Contains(GummyBearGoal.BearName))
        {
            yield return "its gummy bear goal has no bear.";
        }

        // The clock ends a timer level: its moves never run out first, and no bonus turns them into bombs.
        if (design.goals.Exists(goal => goal.template == "TimerGoal"))
        {
            if (design.bonus.Length > 0)
            {
                yield return $"its timer goal comes with the bonus \"{design.bonus}\".";
            }

            if (design.movesCount < TimerLevelMoves)
            {
                yield return $"its timer goal has {design.movesCount} moves, fewer than {TimerLevelMoves}.";
            }
        }

        if (names.Contains("LockBlock") && design.type != "MatchChainRule")
        {
            yield return "it has locks outside a chain level.";
        }
    }
}
