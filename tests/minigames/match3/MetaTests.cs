/*
 * Exercises what surrounds the board: the prize wheel, the piggy bank and the level map. The tests
 * launch a level through Match3Start and then either work the screens by pointer or build map
 * pieces directly and inspect their children. Results are read from UserProfile.current, the Store
 * and the live widgets, so stocks and coins are noted before an action and compared after it.
 * Descendants and Stocks serve as the shared helpers for searching a scene tree and taking such a
 * snapshot.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The wheel, the piggy bank and the map, reached from the start menu and the settings by pointer.</summary>
public sealed class MetaTests : GameTest
{
    [Fact]
    public void TheWheelDrawsByWeightAndRestsOnTheWonSector()
    {
        // The last argument is the weight, so the sectors end at 1, 2 and 4 on the draw's scale:
        // 0.5 falls in the first, 1.5 in the second and 2.1 in the third.
        SpinWheelAssistant.Reward[] table = [new(ItemID.glove, 1, 1), new(ItemID.tornado, 1, 1), new(ItemID.firework, 1, 2)];
        Assert.Same(table[0], SpinWheelAssistant.Draw(table, 0.5f));
        Assert.Same(table[1], SpinWheelAssistant.Draw(table, 1.5f));
        Assert.Same(table[2], SpinWheelAssistant.Draw(table, 2.1f));
        // With a total weight of zero the draw still has to return a reward, here the first.
        SpinWheelAssistant.Reward[] weightless = [new(ItemID.glove, 1, 0), new(ItemID.spin, 1, 0)];
        Assert.Same(weightless[0], SpinWheelAssistant.Draw(weightless, 0));

        Match3Start.Launch(Game, 6);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        UserProfile.current[ItemID.spin] = 3;
        ItemCounter.RefreshAll();
        Game.Tap("wheel");
        Game.WaitUntil(() => Game.Shows("spin"), "the wheel");

        // The board hidden under the wheel hears no drag beside the wheel's card.
        var moves = SessionInfo.current!.GetMovesCount();
        // BestMove is a move the board would accept, so an unchanged move count shows that the
        // drag was not heard.
        new Match3Bot(Game).Drag(Match3Bot.BestMove()!);
        Game.Wait(1);
        Assert.Equal(moves, SessionInfo.current.GetMovesCount());
        var wheel = Game.Find<Widget>("spin wheel").Get<SpinWheel>()!;
        for (var spin = 0; spin < 3; spin++)
        {
            // Taken before the tap, since the spin itself is paid from the stock. That is why a
            // prize of spins is looked for as its count less one: winning 2 spins raises the stock
            // by 1.
            var before = Stocks();
            Game.Tap("spin");
            Game.WaitUntil(() => wheel.spinnig, "the spin to start", 2);
            Game.WaitUntil(() => !wheel.spinnig, "the wheel to stop", 15);

            // The pointer stands over sector 0 while the wheel's turn is 0.
            // Sectors may give the same kind; the one won is the one whose count the stock rose by.
            var won = wheel.items.Single(pair =>
                Stocks()[pair.Key.item] - before[pair.Key.item] == pair.Key.count - (pair.Key.item == ItemID.spin ? 1 : 0)).Value;
            // The sector's own angle plus the wheel's turn. C# keeps the sign in %, so the sum is
            // first brought into 0 to 360, then measured to the nearer side of zero: -350 becomes
            // 10, and 350 is also 10 away.
            var rest = (won.Owner.LocalEuler.Z + wheel.wheel.LocalEuler.Z) % 360;
            Assert.InRange(Math.Min((rest + 360) % 360, 360 - ((rest + 360) % 360)), 0, 15.5f);
        }

        // With none left the note takes the row where the last prize was named; it goes with the next spin.
        Assert.Equal(0, UserProfile.current[ItemID.spin]);
        Assert.NotEqual("", Game.Find<Label>("won").Text);
        Game.Tap("spin");
        Game.Wait(1);
        Assert.True(Game.Shows("no spins"));
        Assert.Equal("", Game.Find<Label>("won").Text);
        // A spin is granted again to show that the note disappears once the wheel turns.
        UserProfile.current[ItemID.spin] = 1;
        Game.Tap("spin");
        Game.WaitUntil(() => wheel.spinnig, "the spin to start", 2);
        Assert.False(Game.Shows("no spins"));
    }

    /// <summary>
    /// The cases sit on both sides of each step: up to 5 every item flies, 6 and 100 give five
    /// pictures, 101 and above give ten.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    [InlineData(100, 5)]
    [InlineData(101, 10)]
    [InlineData(250, 10)]
    public void AWonSectorFliesAllOfAFewPicturesFiveOfAHandfulAndTenOfAHeap(int count, int fliers) =>
        Assert.Equal(fliers, SpinWhellItem.Fliers(count));

    [Fact]
    public void ThePiggyGivesItsOnlyPrizeAndSavesAtOnce()
    {
        Match3Start.Launch(Game, 6);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var pig = PigInAPokeRewarder.main!;
        // A table with one entry makes the draw certain.
        pig.rewards = [new(ItemID.glove, 3, 1)];
        var gloves = UserProfile.current[ItemID.glove];
        pig.GetReward();
        // Reads the profile back from the Store and not from memory, so it passes only if
        // GetReward has already saved.
        Assert.Equal(gloves + 3, UserProfile.FromXml(Store.GetString(UserProfile.Key))[ItemID.glove]);
        Assert.Equal($"{new Phrase("id/glove").Text} (x3)", pig.description);
        Game.Wait(0.5f);
        Assert.Equal("PigInAPoke", UIAssistant.main!.current);
    }

    [Fact]
    public void TheMapShowsTheRightButtonsAndAReplayLeavesTheLevelAlone()
    {
        Match3Start.Launch(Game, 1);
        // The win is needed to move the player on to level 2, which the map and the replay below
        // rely on.
        Assert.Equal(Match3Bot.Outcome.Won, new Match3Bot(Game).PlayOut(Match3Bot.Policy.Greedy));
        Game.Wait(1.5f);
        Game.Tap("next");
        Game.WaitUntil(() => SessionInfo.current is { isPlaying: true, level: 2 }, "level 2");
        Game.Tap("settings");
        Game.Wait(0.5f);
        Game.Tap("settings.map");
        Game.WaitUntil(() => Game.Shows("map.level.1"), "the map");
        Assert.Equal(2, Store.GetInt(Match3Controller.LevelKey));
        // Location content is nested, so the button is searched for through the whole tree under
        // the map.
        Assert.NotNull(LevelMapDisplayer.main!.content.Children.SelectMany(Descendants).FirstOrDefault(child => child.Get<LevelButton>() is { level: 2 }));
        Assert.True(Game.Shows("map.level.2"));

        // The map is seen through its own camera, which draws only the map's layer and clears nothing; the map's
        // width fills the screen's.
        var map = LevelMapDisplayer.main;
        Assert.Equal((true, (Color?)null, 1 << LevelMapDisplayer.MapLayer), (map.mapCamera.Orthographic, map.mapCamera.Background, map.mapCamera.LayerMask));
        Assert.Same(map.mapCamera, ((Widget)map.Owner).Camera);
        Assert.Equal(Screen.Width, ((Widget)map.Owner).Box.Width, 1);

        // A flick glides on after the finger lets go and comes to rest within the lands, with the lands in view made.
        Game.Down(Finger.MouseId, 0.5f, 0.3f);
        // Covers 0.4 of the screen in a tenth of a second, fast enough for the release to count as
        // a flick.
        Game.Move(Finger.MouseId, 0.5f, 0.7f, 0.1f);
        Game.Up(Finger.MouseId);
        var released = map.content.LocalPosition.Y;
        Game.Frames(3);
        // The glide may already have been stopped by the lower bound after three frames, so
        // resting exactly there is accepted as well.
        Assert.True(map.glide.IsGliding || map.content.LocalPosition.Y == LevelMapDisplayer.Bounds().Min.Y);
        Assert.NotEqual(released, map.content.LocalPosition.Y);
        Game.WaitUntil(() => !map.glide.IsGliding, "the glide to end", 5);
        Assert.InRange(map.content.LocalPosition.Y, LevelMapDisplayer.Bounds().Min.Y, LevelMapDisplayer.Bounds().Max.Y);
        // The content moves down by one LocationHeight per location, so a Y of -2 heights puts
        // location 2 in view. The clamp below keeps the rounded number within the existing
        // locations.
        var inView = (int)MathF.Round(-map.content.LocalPosition.Y / MapArt.LocationHeight);
        Assert.True(map.locationsList.ContainsKey(Math.Clamp(inView, 0, LevelMapDisplayer.Locations - 1)));
        LevelMapDisplayer.RefreshAll();
        Game.Frames(2);

        // Level 1 again, from its button and the start button: won, paid, and the player stays on level 2.
        Game.Tap("map.level.1");
        Game.Wait(0.3f);
        Game.Tap("map.start");
        // The level may open with the start menu or begin at once, so both are awaited and play is
        // tapped only for the menu.
        Game.WaitUntil(() => SessionInfo.current is { isPlaying: true, level: 1 } || UIAssistant.main?.current == "BoostersMenu", "level 1 again");
        if (UIAssistant.main?.current == "BoostersMenu")
        {
            Game.Tap("play");
        }

        var coins = Coins;
        Assert.Equal(Match3Bot.Outcome.Won, new Match3Bot(Game).PlayOut(Match3Bot.Policy.Greedy));
        Game.Wait(1.5f);
        // The replay was won, yet the stored level must not move on from 2 or fall back to 1.
        Assert.Equal(2, Store.GetInt(Match3Controller.LevelKey));
        Game.Tap("next");
        Game.Wait(0.5f);
        Assert.True(Coins > coins);
        // Level 1 has been won twice by now, but its win event is expected once.
        Assert.Equal(1, Game.CountEvents("Win_Lvl1_Match3"));
        Game.WaitUntil(() => SessionInfo.current is { level: 2 }, "the player's own level");
    }

    [Fact]
    public void AFreshMapOffersLevelOneAndLocksTheRest()
    {
        Match3Start.Launch(Game, 1);
        Assert.True(LevelButton.IsItCurrentLevel(1));
        Assert.True(LevelButton.IsLocked(2));
        var last = LevelAssistant.Count;
        var wip = MapButtons.Make("LevelButtonWIP", last + 1);
        Assert.Equal($"map.level.{last + 1}", wip.Name);
        // The last location is the one where the designs run out. Its first level is the number of
        // places in all earlier locations plus one.
        var location = MapLocation.Build(LevelMapDisplayer.Locations - 1);
        location.CreateButtons((LevelMapDisplayer.Locations - 1) * MapLocation.Slots + 1);
        // Buttons per place, in level order: one where a button stands, zero where the place is
        // empty.
        var kinds = location.buttonsFolder.Children.Select(slot => slot.Children.Count).ToList();
        Assert.Equal(MapLocation.Slots * LevelMapDisplayer.Locations, 45);
        Assert.True(MapLocation.Slots * LevelMapDisplayer.Locations > last);
        // Level n sits at index n - 1 less the places before this location, so this index belongs
        // to level last + 1, the one after the last design. It still gets a button; the places
        // beyond it stay empty.
        Assert.Equal(1, kinds[last - (LevelMapDisplayer.Locations - 1) * MapLocation.Slots]);
        Assert.All(kinds.Skip(last - (LevelMapDisplayer.Locations - 1) * MapLocation.Slots + 1), count => Assert.Equal(0, count));
    }

    [Fact]
    public void TheMapShowsWhoStandsAtALevelAndStrewsItsSweetsAtRandom()
    {
        Match3Start.Launch(Game, 1);
        // Builds a location by hand, puts it into the scene so that its parts run, and numbers its
        // buttons from its first level.
        MapLocation Location(int order)
        {
            var built = MapLocation.Build(order);
            FieldAssistant.main!.sceneFolder!.Add(built.Owner);
            built.CreateButtons(order * MapLocation.Slots + 1);
            return built;
        }

        // Levels count from one and places from zero, so level 1 in location 0 is place 0. The
        // level has to belong to the given location and have a button, or the indexing throws.
        SceneObject Button(MapLocation at, int level) => at.buttonsFolder.Children[level - 1 - at.order * MapLocation.Slots].Children[0];
        var location = Location(0);
        // A competitor standing at a level with no design would have no level button to look
        // under.
        var competitor = Online.main!.players.First(user => LevelAssistant.GetDesign(user.level) is not null);
        // Subtracting one first keeps the last level of a location in it: level Slots gives 0,
        // level Slots + 1 gives 1.
        var theirs = Location((competitor.level - 1) / MapLocation.Slots);
        Game.Frames(2);
        Assert.NotNull(Descendants(Button(location, 1)).FirstOrDefault(child => child.Name == "avatar.ME"));
        Assert.NotNull(Descendants(Button(theirs, competitor.level)).FirstOrDefault(child => child.Name == $"avatar.{competitor.userID}"));
        Assert.Null(Descendants(Button(location, 2)).FirstOrDefault(child => child.Name == "avatar.ME"));

        // Places past the players are removed; more players than places show the first ones.
        var row = LevelMapAvatars.Build();
        FieldAssistant.main!.sceneFolder!.Add(row.Owner);
        // Four players are offered to a row with three places, so "7" is dropped.
        row.Set(["ME", "3", "5", "7"]);
        Assert.Equal(["avatar.ME", "avatar.3", "avatar.5"], row.avatars.Select(face => face.Name));
        row.Set(["2"]);
        Assert.Equal(["avatar.2"], row.avatars.Select(face => face.Name));

        // Get yields null where the component is missing, and OfType drops those.
        var turns = Descendants(location.Owner).Select(child => child.Get<RandomTransform>()).OfType<RandomTransform>().ToList();
        Assert.NotEmpty(turns);
        Assert.All(turns, turn =>
        {
            var picture = (Widget)turn.Owner;
            // Brings the angle into -180 to 180 so that a left turn compares as negative: 350
            // becomes -10, while 20 stays 20.
            var angle = (picture.LocalEuler.Z + 540) % 360 - 180;
            Assert.InRange(angle, -35.01f, 35.01f);
            Assert.InRange(picture.LocalScale.X, 0.7f, 1.2f);
            Assert.Equal(picture.LocalScale.X, picture.LocalScale.Y, 3);
        });
        // The range checks above would also pass if every picture had the same size; differing
        // scales show that they are drawn separately.
        Assert.True(turns.Select(turn => ((Widget)turn.Owner).LocalScale.X).Distinct().Count() > 1);
        Assert.All(Descendants(location.Owner).Select(child => child.Get<Heart>()).OfType<Heart>(), heart => Assert.Equal(1, heart.image!.Color.A, 3));
    }

    /// <summary>
    /// Yields the root first and then each branch in depth, so a search also considers the object
    /// it starts from.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject root) => root.Children.SelectMany(Descendants).Prepend(root);

    /// <summary>
    /// Copies the counts into a new dictionary, so an earlier snapshot keeps its values while the
    /// profile changes.
    /// </summary>
    private static Dictionary<ItemID, int> Stocks() => Enum.GetValues<ItemID>().ToDictionary(item => item, item => UserProfile.current[item]);
}
