/*
 * Plays the slime road with a bot, through wins, losses, flights, the shop and a relaunch. Where a
 * whole round is wanted, Play runs it; where a test has to act in the middle, it calls Step on
 * each poll of WaitUntil and then Release, so that the bot lets go before the test steers or ends
 * the round. Results are read from SlimeRoad, the store and the event counts.
 */
using SlimeToy.Roads;

namespace SlimeToy.Minigames.Tests.Roads;

public sealed class SlimeRoadPlayTests : RoadsTest
{
    private const string BallKey = "SlimeRoad_Shop_Balls_CurrentItemNum";

    [Fact]
    public void APlayerWinsLosesTakesAndDeclinesTheSecondChanceShopsAndGoesHomeWithTheRightCoins()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 1);
        var earned = 0;
        for (var level = 1; level <= 3; level++)
        {
            Assert.True(new SlimeRoadBot(Game).Play(), $"level {level} is won");
            earned += SlimeRoad.roundCoins;
            Game.Wait(1.5f);
            Assert.True(Game.ShowsText($"Level {level} Passed"));
            Game.Tap("next");
            Game.Wait(0.5f);
        }

        Assert.Equal((4, 1), (Store.GetInt(SlimeRoad_Controller.LevelKey), Game.CountEvents("Win_Lvl1_SlimeRoad")));
        Assert.Equal(250 + earned, Coins);

        // Far enough along for the second chance to be offered.
        new SlimeRoadBot(Game) { ToLose = true, LoseFrom = 0.45f }.Play();
        TapWhenShown("continue");
        Game.WaitUntil(() => !Game.Shows("second chance"));
        Assert.Equal(SlimeRoad_Controller_State.S0_None, SlimeRoad.state);
        Assert.True(new SlimeRoadBot(Game).Play());
        // Takes in the coins from before the loss as well, because the round goes on after the
        // second chance.
        earned += SlimeRoad.roundCoins;
        Game.Wait(1.5f);
        Game.Tap("next");

        // Lets the wait after the taken second chance run out, so that the next loss makes an
        // offer to decline.
        Game.WallClock.Advance(TimeSpan.FromHours(2));
        new SlimeRoadBot(Game) { ToLose = true, LoseFrom = 0.45f }.Play();
        earned += SlimeRoad.roundCoins;
        TapWhenShown("decline");
        Game.Run("expect-hidden second chance\nexpect-shown retry\ntap retry\nwait 0.5");

        Game.Run("tap shop\nwait 0.5\ntap Balls.1\ntap unlock.coins/yes\nwait 0.3\ntap Balls.1\nwait 0.5");
        Assert.Equal(1, Store.GetInt(BallKey));
        Game.Run("tap shop\nwait 0.5\ntap shop.Roads\nwait 0.3\ntap Roads.1\ntap unlock.coins/yes\nwait 0.3\ntap Roads.1\nwait 0.5");
        var mats = SlimeRoad.roadGenerator.mats;
        Assert.Equal(SlimeRoad.colorSettings.currentColorSettings.road[1], mats[0].Color);
        // Both road materials take the level's colour after the skin has changed.
        Assert.Equal(mats[0].Color, mats[1].Color);

        GoHome();
        Assert.Equal(250 + earned - 300 - 200, Coins);
        // Two chances were offered and one taken, and the event counts the taking.
        Assert.Equal(1, Game.CountEvents("AD_SecondChance_SlimeRoad"));
    }

    [Fact]
    public void FromLevelFourARoadEndsInAFlightOfSevenRingsTwoOfThemCrystalThatSlowTime()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 4);
        var bot = new SlimeRoadBot(Game);
        var (slowest, flights, crystals) = (1f, 0, 0);
        var flew = false;
        Game.WaitUntil(
            () =>
            {
                // The bot moves once per poll, so the checks below see the game as it goes along.
                bot.Step();
                // True at the first poll of a flight and no other, thanks to flew, so a long
                // flight is counted once.
                if (SlimeRoad.state == SlimeRoad_Controller_State.S3_Fly && !flew)
                {
                    var rings = SlimeRoad.roadGenerator.parts.Select(part => part.ring).OfType<SlimeRoad_Ring>().ToList();
                    Assert.Equal(11, SlimeRoad.roadGenerator.parts.Count);
                    Assert.Equal((7, 2), (rings.Count, rings.Count(ring => ring.type == SlimeRoad_Ring_Type.Crystal)));
                    Assert.Equal(SlimeRoad_Ring_Type.Crystal, rings[^1].type);
                    flights++;
                }

                flew = SlimeRoad.state == SlimeRoad_Controller_State.S3_Fly;
                // The slowest moment is kept because the scale is back at 1 by the end of the
                // round.
                slowest = Math.Min(slowest, Clock.Scale);
                return SlimeRoad.state == SlimeRoad_Controller_State.S6_End;
            },
            "the end of the round",
            seconds: 300);
        crystals = Crystals - 50;

        Assert.True(flights >= 1);
        // Slow motion goes down to about 0.4; a little is allowed below it for rounding.
        Assert.InRange(slowest, 0.39f, 0.5f);
        // One flight is enough for 6: two crystal rings at 2 each, and 2 more.
        Assert.True(crystals >= 2 * 2 + 2, $"{crystals} crystals");
        Assert.Equal(5, Store.GetInt(SlimeRoad_Controller.LevelKey));
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void AMissedFlightRingEndsTheFlightAtTheNextFrameOnANewRoadBelow()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 6);
        var bot = new SlimeRoadBot(Game);
        // The && binds before the ||, so Step runs at each poll, and the wait ends when it answers
        // true or when the ball is at a slime ring in flight.
        Game.WaitUntil(() => bot.Step() || SlimeRoad.ball.curPart?.ring is { type: SlimeRoad_Ring_Type.Slime } && SlimeRoad.state == SlimeRoad_Controller_State.S3_Fly, "a flight", 120);
        // Otherwise the bot's hold could go on steering against the move below.
        bot.Release();

        // Far to one side, so that the next ring is passed beside.
        var part = SlimeRoad.roadGenerator.parts.First(next => next.ring is not null && next != SlimeRoad.ball.curPart);
        // Steers away from the ring: one lying to the right sends the ball left.
        SlimeRoad.SideMove(part.ring!.Owner.LocalPosition.X > 0 ? -2 : 2);
        Game.WaitUntil(() => SlimeRoad.ball.curPart == part, "the ring's part", 10);
        // The miss is marked at once, as an EndFly part and a streak of 0, but the flight is left
        // a frame later. The single frame below must therefore be enough to bring the new road.
        Assert.Equal((SlimeRoad_Part_Type.EndFly, 0), (part.type, SlimeRoad.currentStreak));
        Game.Frames(1);
        Assert.Equal(SlimeRoad_Controller_State.S1_Jumping, SlimeRoad.state);
        Assert.Equal(SlimeRoad_Part_Type.StartJump, SlimeRoad.ball.curPart?.type);
    }

    [Fact]
    public void ARimLosesOnTheRoadAndARetryDuringTheWindUpLeavesTheNewRoadAlone()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 1);
        new SlimeRoadBot(Game) { ToLose = true }.Play();
        Game.Wait(0.6f);
        // An early loss, so "retry" comes without "continue". The streak falls to 0 here.
        Assert.Equal((0, true), (SlimeRoad.currentStreak, Game.Shows("retry")));
        Game.Run("expect-hidden continue\ntap retry\nwait 0.3");

        var bot = new SlimeRoadBot(Game);
        // Stops inside the short stretch before the big jump, while its scale tween is running.
        Game.WaitUntil(() => bot.Step() || SlimeRoad.ball.tweenScaleSuperJump.Running, "the wind-up", 60);
        bot.Release();
        SlimeRoad.FastGameOver();
        // Long enough for a jump left over from the broken-off wind-up to show itself on the new
        // road, where the state has to stay S0_None.
        Game.Wait(1);
        Assert.Equal((SlimeRoad_Controller_State.S0_None, 3), (SlimeRoad.state, SlimeRoad.roadGenerator.forDelete.Count));
        Assert.True(new SlimeRoadBot(Game).Play());
    }

    [Fact]
    public void ASlimeOfThePlayersOwnRidesInASlotWithItsOwnLook()
    {
        Game.Run("set shopcurrency 1500\nboot");
        OpenTile("slimeroad");
        Game.Run("tap shop\nwait 0.3\ntap MSSC.1\nwait 0.5\ntap unlock.coins/yes\nwait 0.3\ntap MSSC.1\nwait 0.5");
        Game.Run($"{MakeSlime}\ntap maker.to_game\nwait 1.5\nexpect MSSC_isHaveSlime_SlimeRoad_1 1");
        Game.WaitUntil(() => SlimeRoad_Controller.Instance is not null);
        // Slots follow the stock balls in models, so the first slot is found at their number plus
        // one.
        var ownSlime = SlimeRoad.ball.models[RoadBalls.All.Count + 1]!;
        Assert.Equal((true, RoadBalls.All.Count + 1), (ownSlime.ActiveInTree, Store.GetInt(BallKey)));
        // The slime keeps its own material here, unlike on the colour road, where it takes the
        // road's.
        Assert.NotSame(SlimeRoad.ball.BallMaterial, ownSlime.Get<MeshRenderer>()!.SharedMaterial);
        Assert.True(new SlimeRoadBot(Game).Play());
    }

    [Fact]
    public void ATakenSecondChanceWaitsItsHourThroughARelaunch()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 6);
        new SlimeRoadBot(Game) { ToLose = true, LoseFrom = 0.45f }.Play();
        TapWhenShown("continue");
        Game.WaitUntil(() => !Game.Shows("second chance"));
        // The wall clock is not moved on between the two losses, so the refusal below shows that
        // the wait outlives leaving the game.
        GoHome();
        OpenTile("slimeroad");
        new SlimeRoadBot(Game) { ToLose = true, LoseFrom = 0.45f }.Play();
        // Time for the buttons to come up, so that a missing "continue" is no matter of being
        // early.
        Game.Wait(0.8f);
        Game.Run("expect-hidden continue\nexpect-shown retry");
    }
}
