/*
 * Drives the boosters through the pointer or by setting the session's booster, and checks stock,
 * board and played sounds after each use. Tests on real levels begin with StartAt, which leaves
 * the menu open; two others play a fixed board and hand the session its booster directly. Use
 * takes a booster from the side panel and taps a cell without waiting for the effect, so callers
 * wait on a condition of their own. IsWaiting, Board and Colors tell when the board is quiet and
 * what it looked like before and after.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Boosters used by pointer: from the start menu, and from the field's side panel.</summary>
public sealed class BoosterTests : GameTest
{
    /// <summary>
    /// Walks one level through four boosters in turn, so each step relies on the board having come
    /// to rest after the one before. The counts expected are what is left of the starting stock:
    /// one extra moves, and three each of the mallet, the firework and the whirlwind.
    /// </summary>
    [Fact]
    public void ExtraMovesFromTheMenuAndTheTargetBoostersFromThePanelChargeOneEach()
    {
        StartAt(5);
        var design = LevelAssistant.GetDesign(5)!;
        Assert.False(Game.Shows("booster.paint"));
        Assert.True(Game.Shows("booster.surprise"));
        // Tapping this booster also starts the level, so "play" is not tapped here.
        Game.Tap("booster.extramoves");
        Game.WaitUntil(() => SessionInfo.current?.GetMovesCount() == design.movesCount + 5, "five more moves", 8);
        Game.WaitUntil(IsWaiting, "the board to wait");
        Assert.Equal(0, UserProfile.current[ItemID.extramoves]);

        // Moves given are not moves spent: the hazards' count of moves is taken up to them.
        Assert.Equal(design.movesCount + 5, SessionInfo.current!.rule.eachMoveReaction);

        // The mallet smashes the tapped sweet.
        var target = Slot.allActive[new int2(3, 3)];
        // The chip itself is kept, since the slot may hold another one by the time the wait looks
        // at it.
        var smashed = target.chip;
        Use("booster.glove", new int2(3, 3));
        Game.WaitUntil(() => smashed is not { IsAlive: true }, "the sweet to go", 3);
        Assert.Equal(2, UserProfile.current[ItemID.glove]);

        // The firework takes every sweet of the tapped colour.
        Game.WaitUntil(IsWaiting, "the board to wait");
        var color = Slot.allActive[new int2(2, 2)].color;
        // The list is made before the firework goes off. Left as a lazy query, it would look at
        // the slots again during the wait and pick up the sweets that had fallen in since.
        var struck = Slot.allActive.Values.Where(slot => slot.color == color).Select(slot => slot.chip).ToList();
        Use("booster.firework", new int2(2, 2));
        Game.WaitUntil(() => struck.All(chip => chip is not { IsAlive: true }), "every sweet of its colour to go", 5);
        Assert.Equal(2, UserProfile.current[ItemID.firework]);

        // A whirlwind called off leaves the board and the stock as they were.
        Game.WaitUntil(IsWaiting, "the board to wait");
        // Taken once the firework has settled, this picture serves twice: the board must equal it
        // after the cancel and differ from it after the real mix.
        var before = Board();
        Game.Tap("boosters.open");
        Game.Wait(0.4f);
        Game.Tap("booster.tornado");
        Game.WaitUntil(() => BoosterUI.main?.Owner.ActiveInTree == true, "the booster band");
        Game.Tap("booster.cancel");
        Game.WaitUntil(IsWaiting, "the board to wait");
        Assert.Equal(before, Board());
        Assert.Equal(3, UserProfile.current[ItemID.tornado]);

        Use("booster.tornado", new int2(4, 4));
        // The stock falling from 3 to 2 shows the whirlwind took effect before the wait for a
        // quiet board begins.
        Game.WaitUntil(() => UserProfile.current[ItemID.tornado] == 2, "the whirlwind to be spent", 5);
        Game.WaitUntil(IsWaiting, "the board to wait");
        Assert.NotEqual(before, Board());
    }

    /// <summary>
    /// Covers what holds a booster back: an empty stock, which leads to the shop, and the kind of
    /// level, which rules out paint and narrows what a surprise may hold.
    /// </summary>
    [Fact]
    public void ABoosterOutOfStockIsNotUsedAndSwapLevelsOfferNoPaint()
    {
        StartAt(5);
        Game.Tap("play");
        Game.WaitUntil(IsWaiting, "the board to wait");
        // The stock is emptied behind the interface's back, so the counters are refreshed by hand
        // before the panel is opened.
        UserProfile.current[ItemID.glove] = 0;
        ItemCounter.RefreshAll();
        var board = Board();
        Game.Tap("boosters.open");
        Game.Wait(0.4f);

        // Run out, the button trades its count for a plus, and a tap on it opens the shop.
        var glove = Game.Find<Widget>("booster.glove");
        // The pair reads badge hidden, plus shown. The firework, still in stock, keeps its badge,
        // which shows that the change is made button by button.
        Assert.Equal((false, true), (glove.Child("badge")!.Active, glove.Child("plus")!.Active));
        Assert.True(Game.Find<Widget>("booster.firework").Child("badge")!.Active);
        Game.Tap("booster.glove");
        Game.Wait(1);
        // The shop opens over a game that is otherwise untouched: the same sweets, and a rule
        // still waiting for a move.
        Assert.Equal("Store", UIAssistant.main!.current);
        Assert.Equal(board, Board());
        Assert.Equal(PlayingMode.Wait, SessionInfo.current!.rule.GetMode());
        Assert.False(BoosterPanel.Validate(Content.Get("PaintBooster")!));
        Assert.True(BoosterPanel.Validate(Content.Get("SurpriseBooster")!));

        // A surprise in a swap level can only hold extra moves.
        for (var i = 0; i < 5; i++)
        {
            // Several surprises are made one after another, so that a single draw that happened to
            // be extra moves cannot pass for the rule. Each is killed before the next is made.
            var surprise = (SurpriseBooster)Content.Get("SurpriseBooster")!.Emit();
            FieldAssistant.main!.sceneFolder!.Add(surprise.Owner);
            FieldAssistant.main!.sceneFolder!.Add(surprise.Owner);
            Game.Frames(1);
            Assert.IsType<ExtraMovesBooster>(surprise.logic);
            surprise.Kill();
        }
    }

    /// <summary>
    /// Uses a tap level, where paint is offered, and plays it twice: once with paint and once with
    /// a surprise.
    /// </summary>
    [Fact]
    public void PaintAndTheSurpriseAreTakenFromTheMenuOfATapLevelByPointer()
    {
        StartAt(22);
        Assert.True(Game.Shows("booster.paint"));
        Assert.True(Game.Shows("booster.surprise"));
        var paints = UserProfile.current[ItemID.paint];
        var before = Colors();
        // Played sounds pile up over the whole game, so brush strokes are counted as a difference
        // from this number.
        var brushed = Game.PlayedSounds.Count(name => name == "Match3Paint");

        // Five sweets in a winding chain take one colour, and one paint is spent.
        Game.Tap("booster.paint");
        Game.WaitUntil(IsWaiting, "the board to wait", 10);
        Assert.Equal(paints - 1, UserProfile.current[ItemID.paint]);
        Assert.Equal(brushed + 5, Game.PlayedSounds.Count(name => name == "Match3Paint"));
        // Five strokes can change fewer than five colours, because a sweet may already have the
        // colour drawn. If two of the five had it, five sounds are heard but only three entries
        // differ, hence the range from 1 to 5.
        var changed = Colors().Where(pair => before[pair.Key] != pair.Value).ToList();
        Assert.InRange(changed.Count, 1, 5);
        Assert.Single(changed.Select(pair => pair.Value).Distinct());

        // Restarted, the menu comes back: the surprise is spent and one of the boosters it holds is played.
        Game.Tap("restart");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu", "the menu again");
        Game.Wait(0.5f);
        var surprises = UserProfile.current[ItemID.surprise];
        var design = LevelAssistant.GetDesign(22)!;
        // Counted anew, since the paint used before the restart has already added five sounds.
        brushed = Game.PlayedSounds.Count(name => name == "Match3Paint");
        Game.Tap("booster.surprise");
        Game.WaitUntil(IsWaiting, "the board to wait", 10);
        Assert.Equal(surprises - 1, UserProfile.current[ItemID.surprise]);
        // Each entry is the trace of one possible content: five extra moves, five brush strokes,
        // or a pearl on the board. Exactly one must be true, so a surprise that plays nothing
        // fails just as one that plays two does.
        var inside = new[]
        {
            SessionInfo.current!.GetMovesCount() == design.movesCount + 5,
            Game.PlayedSounds.Count(name => name == "Match3Paint") == brushed + 5,
            ILiveContent.GetAll<Pearl>().Any(),
        };
        Assert.Single(inside, played => played);
    }

    /// <summary>
    /// Gathers the text keys each booster asks for and looks them up in both languages, so a
    /// booster added without its texts fails here.
    /// </summary>
    [Fact]
    public void EveryBoostersTextsAreInBothLanguagesAndTheSurpriseSpeaksForWhatItHolds()
    {
        StartAt(5);
        var tables = new[] { "en", "ru" }
            .Select(code => (code, phrases: PhraseFile.Parse(PhraseFile.Merge(code)))).ToList();
        var boosters = Content.GetPrefabList<IBooster>().Select(BoosterPanel.Prototype).OfType<IBooster>().ToList();
        // OfType drops a prefab that gives no booster without a word, so the count is checked
        // before the loop relies on the list. A new booster has to raise this number.
        Assert.Equal(7, boosters.Count);
        foreach (var booster in boosters)
        {
            var keys = booster.RequriedLocalizationKeys().ToList();
            var kind = $"booster/item/{booster.itemID}";
            // The first three keys must come in this order; a booster may ask for more after them.
            Assert.Equal([$"{kind}/1message", $"{kind}/title", $"{kind}/description"], keys.Take(3));
            foreach (var (code, phrases) in tables)
            {
                Assert.All(keys, key => Assert.True(phrases.ContainsKey(key), $"No {code} text for {key}."));
            }
        }

        // Only the whirlwind names a text of its own, the line it shows while it mixes.
        var named = Assert.Single(BoosterAssistant.RequriedLocalizationKeys());
        Assert.Equal("booster/item/tornado/mixing", named.Last());

        // In a swap level the present can only hold extra moves, and its first message is theirs.
        var surprise = (SurpriseBooster)Content.Get("SurpriseBooster")!.Emit();
        FieldAssistant.main!.sceneFolder!.Add(surprise.Owner);
        Assert.IsType<ExtraMovesBooster>(surprise.logic);
        Assert.Equal(new Phrase("booster/item/extramoves/1message").Text, surprise.FirstMessage());
        // Without this second check, the first would also pass if both messages had the same text.
        Assert.NotEqual(new Phrase("booster/item/surprise/1message").Text, surprise.FirstMessage());
        surprise.Kill();
    }

    /// <summary>
    /// The booster's wait for a target must outlast a tap on an unfit one, and the stock may fall
    /// only when a sweet is hit.
    /// </summary>
    [Fact]
    public void TheMalletWaitsThroughTapsOnWhatHasNoColourAndSpendsNothingOnThem()
    {
        // A stone in the middle of the board: a chip, but of no colour.
        var board = new Fixture("MatchThreeSwapRule", "RGBYR", "GB.RG", "BYRGB", "YRGBY")
            .On(2, 1, Fixture.Content("StoneChip", 0));
        board.Play(Game, () =>
        {
            // Rows are given from y = 0 upwards, so the dot in the second string is cell (2, 1),
            // where the stone lies.
            var stone = Slot.allActive[new int2(2, 1)].chip;
            Assert.IsType<StoneChip>(stone);
            UserProfile.current[ItemID.glove] = 1;
            // Setting the booster on the session starts it without the panel.
            SessionInfo.current!.mBooster = Content.Get("GloveBooster");
            Game.WaitUntil(() => BoosterUI.main?.Owner.ActiveInTree == true, "the booster band");
            // The highlight must exist and be off: a missing one gives null, which Assert.False
            // does not accept.
            Assert.False(Slot.allActive[new int2(2, 1)].highlight?.Active);
            Assert.True(Slot.allActive[new int2(3, 1)].highlight?.Active);

            var at = Match3Bot.Fraction(new int2(2, 1));
            Game.Tap(at.X, at.Y);
            // Nothing is expected to happen, so there is no condition to wait for; the pause gives
            // a wrong reaction time to show.
            Game.Wait(0.5f);
            Assert.True(stone!.IsAlive);
            Assert.True(BoosterUI.main!.Owner.ActiveInTree);
            Assert.Equal(1, UserProfile.current[ItemID.glove]);

            // A sweet ends the wait, and takes the mallet.
            var sweet = Slot.allActive[new int2(3, 1)].chip;
            at = Match3Bot.Fraction(new int2(3, 1));
            Game.Tap(at.X, at.Y);
            Game.WaitUntil(() => sweet is not { IsAlive: true }, "the sweet to go", 3);
            Assert.Equal(0, UserProfile.current[ItemID.glove]);
        });
    }

    /// <summary>
    /// Paint must pass over pearls, even when that leaves its chain shorter than five.
    /// </summary>
    [Fact]
    public void PaintLeavesPearlsWildAndPaintsOnlyTheColouredSweetsThereAre()
    {
        var board = new Fixture("MatchChainRule", "RRGBY", "GBYRG", "BYRGB", "YGBYR", "GBYBG");
        board.Play(Game, () =>
        {
            // All but three sweets are pearls: a chain of five has only those three to paint.
            var kept = new[] { new int2(0, 0), new int2(1, 0), new int2(4, 4) };
            var pearls = Slot.allActive.Values.Where(slot => !kept.Contains(slot.position))
                .Select(slot => FieldAssistant.Add(Content.Get(Shell.PearlName)!, slot, ItemColor.Unknown))
                .OfType<Pearl>().ToList();
            // The board has 25 cells and three are kept, so 22 pearls show that every replacement
            // succeeded.
            Assert.Equal(22, pearls.Count);
            var painted = Game.PlayedSounds.Count(name => name == "Match3Paint");
            SessionInfo.current!.mBooster = Content.Get("PaintBooster");
            Game.WaitUntil(() => SessionInfo.current.mBooster is null && IsWaiting(), "the paint to dry", 10);
            Assert.Equal(painted + 3, Game.PlayedSounds.Count(name => name == "Match3Paint"));
            Assert.All(pearls, pearl => Assert.Equal(ItemColor.Universal, pearl.color));
            // The kept sweets start as red, red and green, so a single colour among them can only
            // come from the paint.
            Assert.Single(kept.Select(cell => Slot.HasSlot(cell)!.color).Distinct());
        });
    }

    /// <summary>
    /// Slots whose chip has no colour are left out, so a stone never counts as a change.
    /// </summary>
    private static Dictionary<int2, ItemColor> Colors() =>
        Slot.allActive.Values.Where(slot => slot.chip is IColored).ToDictionary(slot => slot.position, slot => slot.color);

    /// <summary>
    /// Expects the side panel closed. The cell is tapped only once the booster band is up, when the
    /// booster is ready to take a target.
    /// </summary>
    private void Use(string button, int2 cell)
    {
        Game.Tap("boosters.open");
        Game.Wait(0.4f);
        Game.Tap(button);
        Game.WaitUntil(() => BoosterUI.main?.Owner.ActiveInTree == true, "the booster band");
        var at = Match3Bot.Fraction(cell);
        Game.Tap(at.X, at.Y);
    }

    /// <summary>
    /// A booster still looking for its target or at work counts as busy here, besides whatever the
    /// bot itself waits for.
    /// </summary>
    private static bool IsWaiting() => Match3Bot.IsWaiting() && SessionInfo.current?.mBooster is null;

    /// <summary>
    /// Holds positions and colours only, so two sweets of one colour trading places look like no
    /// change.
    /// </summary>
    private static string Board() => string.Join(",", Slot.allActive.Values.Select(slot => $"{slot.position}:{slot.color}"));

    private void StartAt(int level)
    {
        // The level is stored before the boot and launch that follow, so the game comes up with it
        // already chosen.
        Store.SetInt(Match3Controller.LevelKey, level);
        Game.Boot();
        Game.Launch("match3");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
        Game.Wait(0.5f);
    }
}
