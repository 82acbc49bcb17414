using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The field's own moves after the player's: rivers turn, water drowns, ice and lava grow, dynamite burns.</summary>
public sealed class ReactionTests : GameTest, IDisposable
{
    // Rows from the bottom, five colours. Swapping (4, 3) with (5, 3) lines up three greens in the right column, far
    // from the left columns where the fixtures put their rivers, water, ice, lava and dynamite.
    private static readonly string[] Rows = ["PRPBYB", "BPBYYG", "PYYRBG", "BPRPGB", "RYRPRY"];
    private static readonly Move TheMove = new() { from = new int2(4, 3), to = new int2(5, 3) };

    private static readonly Dictionary<char, int> Colours = new() { ['R'] = 0, ['G'] = 1, ['B'] = 2, ['Y'] = 3, ['P'] = 4 };

    private const string Ice = "<c name=\"Ice\" type=\"1\" />";

    private static string River(Side direction) =>
        $"<c name=\"River\" type=\"2\"><p name=\"direction\" value=\"{(int)direction}\" color=\"0\" /></c>";

    // A loop of four in the lower left corner: right, up, left, down.
    private static readonly Dictionary<int2, string> Loop = new()
    {
        [new int2(0, 0)] = River(Side.Right),
        [new int2(1, 0)] = River(Side.Top),
        [new int2(1, 1)] = River(Side.Left),
        [new int2(0, 1)] = River(Side.Bottom),
    };

    /// <summary>The board, with extra contents in some slots and other chips in place of the plain ones.</summary>
    private static string Fixture(Dictionary<int2, string>? extra = null, Dictionary<int2, string>? chips = null)
    {
        var slots = new List<string>();
        for (var y = 0; y < Rows.Length; y++)
        {
            for (var x = 0; x < Rows[y].Length; x++)
            {
                var cell = new int2(x, y);
                var chip = chips?.GetValueOrDefault(cell)
                    ?? $"<c name=\"SimpleChip\" type=\"0\"><p name=\"color\" value=\"0\" color=\"{Colours[Rows[y][x]]}\" /></c>";
                var generator = y == Rows.Length - 1 ? "<c name=\"Generator\" type=\"2\" />" : "";
                slots.Add($"<slot position=\"({x}, {y})\">{chip}{extra?.GetValueOrDefault(cell)}{generator}</slot>");
            }
        }

        return $"""
            <level type="MatchThreeSwapRule" bonus="BombsBonus" number="1" deep="0" deepHeight="5" color="5" r_colors="0" size="(6, 5)" star1="100" star2="200" star3="300" moves="9" path="" physic="" mask="">
              <parameters /><goals><goal type="StarsGoal" /></goals><extensions />
              <slots>{string.Concat(slots)}</slots>
            </level>
            """;
    }

    private void Start(string design)
    {
        LevelAssistant.source = () => [design];
        LevelAssistant.Reload();
        Game.Seed = 7;
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
    }

    private void PlayTheMove()
    {
        var moves = SessionInfo.current!.GetMovesCount();
        new Match3Bot(Game).Drag(TheMove);
        Game.WaitUntil(() => SessionInfo.current!.GetMovesCount() != moves || Match3Bot.Current() != Match3Bot.Outcome.Playing);
        Game.WaitUntil(() => Match3Bot.IsWaiting() || Match3Bot.Current() != Match3Bot.Outcome.Playing);
    }

    // Later tests play the shipped designs again.
    void IDisposable.Dispose()
    {
        LevelAssistant.source = LevelAssistant.ShippedTexts;
        LevelAssistant.Reload();
        Dispose();
    }

    private static IChip ChipAt(int x, int y) => Slot.HasSlot(new int2(x, y))!.chip!;

    [Fact]
    public void AClosedRiverFullOfChipsTurnsOneCellAMoveAndALineThatEndsStaysPut()
    {
        var extra = new Dictionary<int2, string>(Loop)
        {
            [new int2(0, 3)] = River(Side.Right),
            [new int2(1, 3)] = River(Side.Right),
        };
        Start(Fixture(extra));
        var corner = new[] { ChipAt(0, 0), ChipAt(1, 0), ChipAt(1, 1), ChipAt(0, 1) };
        var line = new[] { ChipAt(0, 3), ChipAt(1, 3), ChipAt(2, 3) };

        PlayTheMove();

        // Each chip of the loop moved on along the river: right, up, left, down.
        Assert.Same(corner[0], ChipAt(1, 0));
        Assert.Same(corner[1], ChipAt(1, 1));
        Assert.Same(corner[2], ChipAt(0, 1));
        Assert.Same(corner[3], ChipAt(0, 0));
        Assert.All(corner, chip => Assert.Equal(chip.slot!.LocalPosition, chip.Picture.LocalPosition));
        Assert.All(corner, chip => Assert.False(chip.held));
        Assert.Equal([ChipAt(0, 3), ChipAt(1, 3), ChipAt(2, 3)], line);

        // The boats went round with their chips: one under each cell of the loop still.
        var boats = Loop.Keys.Select(cell => Slot.HasSlot(cell)!.GetModifier<River>()!.boat).ToArray();
        Assert.All(boats, Assert.NotNull);
        Assert.All(Loop.Keys.Zip(boats), pair => Assert.Equal(Slot.HasSlot(pair.First)!.LocalPosition, pair.Second!.LocalPosition));

        // What was saved names each river's direction, as the design does.
        var saved = Store.GetString(SessionInfo.SaveKey);
        Assert.Contains("<River direction=\"2\"", saved);
    }

    [Fact]
    public void ALoopWithABlockOnOneCellDoesNotTurn()
    {
        Start(Fixture(new Dictionary<int2, string>(Loop) { [new int2(1, 1)] = Loop[new int2(1, 1)] + Ice }));
        var corner = new[] { ChipAt(0, 0), ChipAt(1, 0), ChipAt(0, 1) };
        Assert.Empty(RiverReaction.Loops());

        PlayTheMove();

        Assert.Equal([ChipAt(0, 0), ChipAt(1, 0), ChipAt(0, 1)], corner);
    }

    [Fact]
    public void AChipOnWaterSinksAfterTheMoveWithNoScore()
    {
        var water = new int2(1, 2);
        Start(Fixture(new Dictionary<int2, string> { [water] = "<c name=\"Water\" type=\"2\" />" }));
        var sunk = Slot.HasSlot(water)!.chip!;
        var destroyed = new List<ISlotContent>();
        void Note(ISlotContent content) => destroyed.Add(content);
        Project.onSlotContentPrepareToDestroy += Note;
        Project.onSlotContentDestroyed += Note;
        try
        {
            PlayTheMove();
        }
        finally
        {
            Project.onSlotContentPrepareToDestroy -= Note;
            Project.onSlotContentDestroyed -= Note;
        }

        // Gone without being destroyed, so with no score and counting for no goal.
        Assert.False(sunk.IsAlive);
        Assert.DoesNotContain(sunk, destroyed);
        Assert.NotEmpty(destroyed);

        // The chip that fell onto the water in its place waits for the next move.
        Assert.NotNull(Slot.HasSlot(water)!.chip);
    }

    [Fact]
    public void UntouchedIceGrowsOverOneChipAMoveAndIceBrokenInAMoveDoesNot()
    {
        Start(Fixture(new Dictionary<int2, string> { [new int2(0, 4)] = Ice }));
        PlayTheMove();
        var iced = Slot.allActive.Values.Where(slot => slot.block is Match3.Ice).ToArray();
        Assert.Equal(2, iced.Length);
        Assert.Contains(iced, slot => slot.position == new int2(0, 4));
        Assert.All(iced, slot => Assert.NotNull(slot.chip));
        Game.Tap("home");
        Game.WaitForHub();

        // Ice beside the greens breaks with them, and the ice far off waits for a move in which no ice broke.
        Start(Fixture(new Dictionary<int2, string> { [new int2(0, 0)] = Ice, [new int2(4, 2)] = Ice }));
        PlayTheMove();
        Assert.Equal([new int2(0, 0)], Slot.allActive.Values.Where(slot => slot.block is Match3.Ice).Select(slot => slot.position));
        Assert.False(Match3.Ice.crushed);
    }

    [Fact]
    public void LavaSwallowsOneChipAMoveUnlessSomeLavaBroke()
    {
        const string lava = "<c name=\"LavaChip\" type=\"0\" />";
        Start(Fixture(chips: new Dictionary<int2, string> { [new int2(0, 4)] = lava }));
        PlayTheMove();
        var lit = Slot.allActive.Values.Where(slot => slot.chip is LavaChip).ToArray();
        Assert.Equal(2, lit.Length);
        Assert.All(lit, slot => Assert.True(Math.Abs(slot.x - 0) + Math.Abs(slot.y - 4) <= 1 || slot.y < 4));
        Game.Tap("home");
        Game.WaitForHub();

        Start(Fixture(chips: new Dictionary<int2, string> { [new int2(0, 0)] = lava, [new int2(4, 2)] = lava }));
        PlayTheMove();
        Assert.Single(Slot.allActive.Values, slot => slot.chip is LavaChip);
        Assert.False(LavaChip.crushed);
    }

    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(1, 0, true)]
    public void DynamiteBurnsALayerAMoveAndAtNoneLosesTheLevelOnceTheFieldIsStill(int layer, int left, bool lost)
    {
        var stick = $"<c name=\"Dynamite\" type=\"0\"><p name=\"color\" value=\"0\" color=\"2\" /><p name=\"layer\" value=\"{layer}\" color=\"0\" /></c>";
        Start(Fixture(chips: new Dictionary<int2, string> { [new int2(0, 0)] = stick }));
        var dynamite = (Dynamite)ChipAt(0, 0);

        PlayTheMove();

        Assert.Equal(left, dynamite.layer);
        if (lost)
        {
            Game.WaitUntil(() => Match3Bot.Current() != Match3Bot.Outcome.Playing);
            Assert.NotEqual(Match3Bot.Outcome.Won, Match3Bot.Current());
            Assert.False(dynamite.IsAlive);
        }
        else
        {
            Assert.Equal(Match3Bot.Outcome.Playing, Match3Bot.Current());
            Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), dynamite.counter!.Text);
        }
    }
}
