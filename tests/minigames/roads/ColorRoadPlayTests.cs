/*
 * Plays the colour road from its tile in the hub with a bot at the controls and checks what a
 * player would be left with: level, coins, crystals, chosen ball and road. A test stores its level
 * or ball number first, because Launch writes the store and then boots the game. ColorRoadBot.Play
 * then drives a round and answers true for a win, or for reaching the moment its until condition
 * names. The scene's controller, reached through ColorRoad, gives the state to compare with the
 * store and the screen.
 */
using SlimeToy.Roads;

namespace SlimeToy.Minigames.Tests.Roads;

public sealed class ColorRoadPlayTests : RoadsTest
{
    private const string BallKey = "SR_Shop_Balls_CurrentItemNum";

    /// <summary>
    /// One long session in which the expected purse is carried along in earned, so a coin paid
    /// twice or lost at any step shows in the last assertion.
    /// </summary>
    [Fact]
    public void APlayerWinsLosesTakesAndDeclinesTheSecondChanceShopsAndGoesHomeWithTheRightCoins()
    {
        Launch("colorroad", SR_Controller.LevelKey, 1);
        var earned = 0;
        for (var level = 1; level <= 3; level++)
        {
            Assert.True(new ColorRoadBot(Game).Play(), $"level {level} is won");
            // Read before "next" is tapped, while the controller still holds the finished round's
            // figure.
            earned += ColorRoad.roundCoins;
            Game.Wait(1.5f);
            Assert.True(Game.ShowsText($"Level {level} Passed"));
            Game.Tap("next");
            Game.Wait(0.5f);
        }

        Assert.Equal((4, 1), (Store.GetInt(SR_Controller.LevelKey), Game.CountEvents("Win_Lvl1_ColorRoad")));
        // Three wins bring two crystals apiece on top of the first 50, so 56 are expected; the
        // coins start from 250.
        Assert.Equal((250 + earned, 50 + 3 * 2), (Coins, Crystals));

        // A loss too near the start brings no "continue" button, so the bot is told to fail from
        // 0.3 of the way.
        new ColorRoadBot(Game) { ToLose = true, LoseFrom = 0.3f }.Play();
        Game.Wait(0.5f);
        TapWhenShown("continue");
        Game.WaitUntil(() => !Game.Shows("second chance"));
        Assert.Equal((SR_Controller_State.S0_None, 1), (ColorRoad.state, Game.CountEvents("AD_SecondChance_ColorRoad")));
        // Taking the second chance puts away the rings of the part the ball stands on, so the
        // resumed round does not begin against them.
        Assert.All(ColorRoad.ball.curPart!.rings, ring => Assert.False(ring.Owner.Active));
        Assert.True(new ColorRoadBot(Game).Play());
        // Nothing was added to earned at the loss above: the round's coins run on through the
        // second chance, and this one reading covers both halves.
        earned += ColorRoad.roundCoins;
        Game.Wait(1.5f);
        Game.Tap("next");

        // A second chance that was taken has to wait before it is offered again; without this jump
        // of the wall clock there would be no "decline" to tap.
        Game.WallClock.Advance(TimeSpan.FromHours(2));
        new ColorRoadBot(Game) { ToLose = true, LoseFrom = 0.3f }.Play();
        // A lost round keeps its coins too, so they belong in the sum.
        earned += ColorRoad.roundCoins;
        TapWhenShown("decline");
        Game.Run("expect-hidden second chance\nexpect-shown retry\ntap retry\nwait 0.5");

        // The first tap on Balls.1 leads to the purchase and the second, once it is paid for, puts
        // the ball to use.
        Game.Run("tap shop\nwait 0.5\ntap Balls.1\ntap unlock.coins/yes\nwait 0.3\ntap Balls.1\nwait 0.5");
        Assert.Equal((1, "Beach"), (Store.GetInt(BallKey), ColorRoad.ball.mr?.Owner.Name));
        Game.Run("tap shop\nwait 0.5\ntap shop.Roads\nwait 0.3\ntap Roads.1\ntap unlock.coins/yes\nwait 0.3\ntap Roads.1\nwait 0.5");
        Assert.Equal(1, Store.GetInt(SR_ColorSettings.RoadKey));
        Assert.Equal(ColorRoad.colorSettings.currentColorSettings.road[1], ColorRoad.roadGenerator.mats[0].Color);

        GoHome();
        // The 300 and 200 are the two purchases made above, a ball and a road.
        Assert.Equal(250 + earned - 300 - 200, Coins);
    }

    [Fact]
    public void ASlimeOfThePlayersOwnRidesInASlotAndKeepsTheRoadsColours()
    {
        // The money is set before the boot so that the slot can be paid for; the level is left
        // alone, which is why Launch is not used here.
        Game.Run("set shopcurrency 1500\nboot");
        OpenTile("colorroad");
        // Again two taps: one to buy the slot, and one on the bought slot to reach the maker where
        // the next script kneads the slime.
        Game.Run("tap shop\nwait 0.3\ntap MSSC.1\nwait 0.5\ntap unlock.coins/yes\nwait 0.3\ntap MSSC.1\nwait 0.5");
        Game.Run($"{MakeSlime}\ntap maker.to_game\nwait 1.5\nexpect MSSC_isHaveSlime_SR_1 1");
        // The runner has to be back before ColorRoad can be read, as Instance is null while no
        // colour road is up.
        Game.WaitUntil(() => SR_Controller.Instance is not null);
        var ball = ColorRoad.ball;
        // The slots are numbered after the stock balls, so slot 1 is stored as the number of stock
        // balls plus one.
        Assert.Equal(("OwnSlime", RoadBalls.All.Count + 1), (ball.mr?.Owner.Name, Store.GetInt(BallKey)));
        // The slime wears the very material the road uses for the ball's colour; a material of its
        // own would hide which rings match.
        Assert.Same(ball.mr!.SharedMaterial, ColorRoad.roadGenerator.GetMaterialColor(ball.color));
        Assert.True(new ColorRoadBot(Game).Play());
    }

    [Fact]
    public void ABallThatFallsWideOfTheSwingingTargetStillLandsInItsLastBandAndIsPaidOnce()
    {
        Launch("colorroad", SR_Controller.LevelKey, 1);
        Assert.True(new ColorRoadBot(Game).Play(until: () => ColorRoad.state == SR_Controller_State.S5_JumpInTarget));
        var target = SR_Target.Instance!;
        // Pushed 1.5 to the side once the jump has begun, so the ball comes down wide of the
        // target.
        target.Owner.Position += new Vector3(1.5f, 0, 0);
        // A collider that is not the ball must leave the jump running and the target switched on.
        var stray = new SceneObject("stray", new Sphere3D(0.1f));
        ((IContactListener3D)target).OnEntered(stray.Get<Collider3D>()!);
        Assert.Equal((SR_Controller_State.S5_JumpInTarget, true), (ColorRoad.state, target.Enabled));

        Game.WaitUntil(() => ColorRoad.state == SR_Controller_State.S6_End, "the landing", seconds: 10);
        // Noted after the landing and before the ball's contact is reported once more, so a second
        // payment would make the purse differ.
        var paid = Coins;
        Assert.Equal(3, target.CalculateResult(target.tempFloat));
        ((IContactListener3D)target).OnEntered(ColorRoad.ball.Owner.Get<Collider3D>()!);
        Game.Wait(2);
        Assert.Equal((paid, 2, true), (Coins, Store.GetInt(SR_Controller.LevelKey), Game.ShowsText("Level 1 Passed")));
    }

    [Fact]
    public void TheBallsFollowPointOutlivesTheRoadItFellFromAndLeadsTheNextRound()
    {
        Launch("colorroad", SR_Controller.LevelKey, 1);
        Assert.True(new ColorRoadBot(Game).Play(until: () => ColorRoad.state == SR_Controller_State.S5_JumpInTarget));
        // Held from before the fall, because curPart moves on when the next road is built.
        var jumper = ColorRoad.ball.curPart!.Owner;
        // Shifting the target lets the ball end well away from the part it jumped from, which the
        // distance below confirms.
        SR_Target.Instance!.Owner.Position += new Vector3(0, 0, 2);
        Game.WaitUntil(() => ColorRoad.state == SR_Controller_State.S6_End, "the landing", seconds: 10);
        Assert.True(Vector3.Distance(jumper.Position, ColorRoad.ball.Owner.Position) > 1.8f);
        Game.Wait(6);
        Game.Tap("next");
        Game.Wait(0.5f);
        // The old part is destroyed with its road while the ball's follow point lives on; a point
        // destroyed along with that part would leave the next round nothing to follow.
        Assert.Equal((true, false), (jumper.IsDestroyed, ColorRoad.ball.targetPosition.IsDestroyed));
        Assert.True(new ColorRoadBot(Game).Play());
        Assert.Equal(3, Store.GetInt(SR_Controller.LevelKey));
    }

    [Theory]
    [InlineData("colorroad", -2)]
    [InlineData("colorroad", 99)]
    [InlineData("slimeroad", -1)]
    [InlineData("slimeroad", 40)]
    public void ABadStoredBallNumberLoadsAndShowsTheFirstModel(string game, int stored)
    {
        // Stored before the launch, since the ball chooses its model while loading. Numbers below
        // zero and past the end both have to come out as model 0.
        Store.SetInt(SFG.SelectionKey(game == "colorroad" ? SFG_SR.Prefix : SFG_SlimeRoad.Prefix, "Balls"), stored);
        var colorRoad = LaunchRunner(game, 1);
        var models = colorRoad ? ColorRoad.ball.models : SlimeRoad.ball.models;
        Assert.Equal(RoadBalls.All[0].Name, models[0]?.Name);
        Assert.True(models[0]!.ActiveInTree);
        // An entry with no model built counts as hidden.
        Assert.All(models.Skip(1), model => Assert.False(model?.ActiveInTree ?? false));
        // The fallback of -1 tells a key that was never written from a stored 0.
        Assert.Equal(0, Store.GetInt(colorRoad ? SR_Ball.LastModelKey : SlimeRoad_Ball.LastModelKey, -1));
    }

    [Fact]
    public void ALossBeforeATenthOfTheRoadOffersNothingAndRetriesComeBackToTheSameLevel()
    {
        Launch("colorroad", SR_Controller.LevelKey, 30);
        // With no LoseFrom the bot fails early, and under a tenth of the road there is no second
        // chance to offer.
        new ColorRoadBot(Game) { ToLose = true }.Play();
        Game.Wait(0.6f);
        Assert.True(ColorRoad.progressBarValue < 0.1f);
        Game.Run("expect-hidden continue\nexpect-shown retry");
        Assert.Equal(1, ColorRoad.currentStreak);
        Game.Tap("retry");
        Game.Wait(0.5f);
        Assert.Equal((30, SR_Controller_State.S0_None, 0f), (ColorRoad.currentLevel, ColorRoad.state, ColorRoad.progressBarValue));
        Assert.Equal(3, ColorRoad.roadGenerator.forDelete.Count);
    }

    [Fact]
    public void TheArrowsSteerAStepATapAndTheRestartButtonBeginsTheLevelAgain()
    {
        Launch("colorroad", SR_Controller.LevelKey, 2);
        Game.Tap("step.right");
        // One tap turns by exactly one Step; the tolerance is for float rounding. One tap right
        // and two left then end about one Step to the left.
        Assert.Equal(RoadGameHud<SRSecondChanceTBI, SFG_SR>.Step, ColorRoad.currentRotationValue, 0.001f);
        Game.Tap("step.left");
        Game.Tap("step.left");
        Assert.True(ColorRoad.currentRotationValue < 0);
        Game.Run("tap go\nwait 1\ntap restart\nwait 0.3");
        // A restart in mid-round counts as a loss and puts the steering back to the middle.
        Assert.Equal((SR_Controller_State.S0_None, 1, 0f), (ColorRoad.state, ColorRoad.countLoses, ColorRoad.currentRotationValue));
    }
}
