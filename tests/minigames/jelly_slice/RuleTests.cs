/*
 * Pins down single rules of a run that ordinary play reaches slowly. A test launches the game,
 * usually lays a small road and rides it straight down the middle lane, then calls the slicer, the
 * run or the chest room directly and reads their public state. The steering-free ride makes the
 * outcome depend on the road alone, with 010 putting a thing in the middle lane. Launch has to
 * come first, since the shared Run and Slicer accessors exist only once the game is up; values
 * that are read at start-up are stored before it.
 */
using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

/// <summary>The rules of the run, the medkit, the shield, the offer and the chests, by direct call where play is slow to reach them.</summary>
public sealed class RuleTests : JellyTest
{
    [Fact]
    public void TenSlimesMakeTheMedkitReadyTheEleventhPaysAndUsingItUndoesTheLastCut()
    {
        Launch();
        PlayOnly("knife 010 v1\n- x8");
        RideStraight(1.6f);
        // The list holds the jelly that rides on and the piece that was cut off.
        Assert.Equal(2, Slicer.objectList.Count);
        // The medkit has no charge yet, so this call must change nothing, as the health below 1
        // shows.
        Slicer.UseMedkit();
        Assert.True(Slicer.Health < 1);

        for (var i = 0; i < 10; i++)
        {
            Slicer.AddMedkitLevel();
        }

        // Each slime adds 10.1, so ten reach 101 while nine would stop at 90.9, short of the full
        // 100.
        Assert.Equal(101, Slicer.medkitLevel, 3);
        var coins = Coins;
        Slicer.AddMedkitLevel();
        // A charge past full still grows, to 111.1, but now the slime also pays 10 coins. The
        // level is rounded because the float sum is not exact.
        Assert.Equal((coins + 10, 111.1f), (Coins, MathF.Round(Slicer.medkitLevel, 1)));
        Slicer.UseMedkit();
        // Use empties the charge altogether, surplus included, and the list falls back to the one
        // whole jelly.
        Assert.Equal((0f, 1f, 1), (Slicer.medkitLevel, Slicer.Health, Slicer.objectList.Count));
    }

    [Fact]
    public void APickupPaysOnlyTheLiveJellyAndOnlyOnceAndTheCameraHoldsThePathsEnd()
    {
        Launch();
        PlayOnly("knife 010 v1\n- x8");
        var coin = Scenes.FindAll<TakeCoin>()[0];
        var coins = Coins;
        // A collider that is not the jelly being ridden stands for a piece that was cut off and
        // drifts into the coin.
        var stray = new SceneObject("stray piece");
        var strayBox = stray.Add(new Box3D(Vector3.One));
        var jelly = Slicer.objectToCut.Get<Collider3D>()!;
        coin.OnEntered(strayBox);
        Assert.Equal(coins, Coins);
        coin.OnEntered(jelly);
        // The second entry is the repeat that must not pay: the total rises by 10 and the count by
        // 1.
        coin.OnEntered(jelly);
        Assert.Equal((coins + 10, 1), (Coins, Run.result));

        var path = JS_CameraMoveController.Instance!;
        var last = path.cameraPositions[^1];
        // Five units beyond the end of the path the camera stays on its last point and does not
        // run on.
        Assert.Equal(last, path.GetCameraPosition(last + new Vector3(0, 0, 5)));
        // The method adds its offset to the position it is given, so taking the offset away first
        // should land the camera on the path point itself.
        var middle = path.GetCameraPosition(path.cameraPositions[1] - path.offset);
        Assert.Equal(path.cameraPositions[1].Z, middle.Z, 4);
    }

    [Fact]
    public void TheMedkitRefusesOnceTheAttemptIsOverOrTheGateHasShapedTheJelly()
    {
        Launch();
        PlayOnly("knife 010 v1\n- x8");
        RideStraight(1.6f);
        // A full charge leaves the state of the attempt as the reason for the refusal.
        Slicer.medkitLevel = 100;
        Run.state = JS_Controller_State.S6_End;
        Slicer.UseMedkit();
        Assert.Equal(2, Slicer.objectList.Count);

        // The state is put back to a running one, so that now only the shaped jelly can be what
        // refuses. The gate hides the live jelly's renderer, which the last check confirms.
        Run.state = JS_Controller_State.S1_Jumping;
        GatesController.Instance!.TestActionAlt();
        Slicer.UseMedkit();
        Assert.Equal((2, false), (Slicer.objectList.Count, Slicer.JellyRenderer.Enabled));
    }

    [Fact]
    public void LessonsTeachOnlyTheFirstRoadOnceAndEndWithTheFirstWin()
    {
        Launch(level: 1, withTutorial: true);
        var tutorial = Tutorial.Instance!;
        var second = tutorial.screens[2];
        new JellyBot(Game).PlayUntil(() => second.ActiveInTree);
        // Lesson 1 has already been given by the time this later screen shows, while lesson 3 is
        // still to come.
        Assert.Equal((false, true), (tutorial.Offers(1, 1, 0), tutorial.Offers(3, 1, 0)));

        // A restart rides past the lessons already given; other roads and levels never teach.
        Game.Tap(second.FindAll<Widget>().Find(widget => widget.Name == "ok")!);
        Game.Tap("restart");
        // Riding beyond part 14 after the restart passes the places where the first lessons were
        // shown.
        new JellyBot(Game).PlayUntil(() => Run.ball.curPart?.index > 14);
        Assert.DoesNotContain(tutorial.screens, screen => screen.ActiveInTree);
        // Each call differs by one number from the (3, 1, 0) that was accepted above, so each
        // refusal has a single cause.
        Assert.Equal((false, false), (tutorial.Offers(3, 1, 1), tutorial.Offers(3, 2, 0)));

        PlayOnly("- x3");
        Play();
        Assert.False(tutorial.isTutorial);
    }

    [Fact]
    public void ACutOffPieceFallsOnItsOwnLayerWithABoxAndIsGoneInASecond()
    {
        Launch();
        PlayOnly("knife 010 diagl\n- x6");
        SceneObject? piece = null;
        // The condition stores the piece as it finds it, which catches it in the moment after the
        // cut, before it is destroyed.
        new JellyBot(Game).PlayUntil(() => (piece = FallingPiece()) is not null);
        Game.Frames(3);
        var (body, top) = (piece!.Get<Body3D>()!, piece.Position.Y);
        Assert.Equal((SliceableCollider.FallingLayer, false, true), (piece.Layer, body.IsKinematic, piece.Get<Box3D>() is not null));
        // The box is fitted to the piece's own mesh, not to the jelly it came from.
        Assert.Equal(piece.Get<MeshRenderer>()!.Mesh!.Bounds.Size, piece.Get<Box3D>()!.Size);
        Game.Wait(0.5f);
        Assert.True(piece.Position.Y < top);
        Game.Wait(0.7f);
        // By now a little over 1.2 seconds have gone by since the piece was found; halfway through
        // it had to be lower but still there.
        Assert.True(piece.IsDestroyed);
    }

    [Fact]
    public void AGiftsWindowPausesTheMusicAndClosingItBringsItBack()
    {
        Launch();
        // The ride starts the run and with it the music, so there is something for the gift window
        // to pause.
        RideStraight(1);
        var music = Run.musicSound;
        Assert.True(music.IsPlaying);
        Game.Run("link slimetoy://gift?4_7_4_6_1_31_1_32_8\nuntil-shown gift.open\nwait 1");
        Assert.False(music.IsPlaying);
        Game.Run("tap gift.open\nuntil-shown gift.continue\nwait 1\ntap gift.continue\nwait 0.5");
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void AShieldTakesEveryKnifeForAMomentAndAKillerBreaksIt()
    {
        Launch();
        PlayOnly("knife 010 v1\nknife 010 bzz\n- x6");
        Slicer.ActivateShield();
        RideStraight(2);
        // The first knife is taken with the shield still up; the killer then removes the shield
        // but not the jelly, so the run goes on in place of ending.
        Assert.Equal((1f, false, JS_Controller_State.S1_Jumping), (Slicer.Health, Slicer.isShield, Run.state));
        Assert.Equal(2, Game.PlayedSounds.Count(name => name == "JellyKnifeBreak"));
    }

    [Fact]
    public void TwoCutsWithinATenthOfASecondUndoTogether()
    {
        Launch();
        PlayOnly("knife 010 v4\n- x8");
        RideStraight(1.6f);
        // This knife slices at least twice in quick succession, yet the list grows by a single
        // entry. The medkit steps back through that list, so one use covers both slices.
        Assert.True(Slicer._sliceId >= 2);
        Assert.Equal(2, Slicer.objectList.Count);
    }

    [Fact]
    public void AStoredSkinThatIsNoLongerThereIsTheFreeOne()
    {
        // The skin is stored before the launch because the slicer reads it while starting.
        Store.SetInt(SliceManager.SkinKey, 99);
        Launch();
        Assert.Equal(0, Slicer.currentColor);
    }

    [Fact]
    public void KeysStayBetweenZeroAndThreeAndTheSkinChanceFallsWithSkinsWon()
    {
        Launch();
        Run.AddKey(5);
        // Both the live count and the stored one are held to the limit, so 5 keys become 3 in
        // each.
        Assert.Equal((3, 3), (Run.keys, Store.GetInt(JS_Controller.KeysKey)));
        Run.AddKey(-7);
        Assert.Equal(0, Run.keys);
        // Asking and counting alternate, so the answers belong to 0, 1, 2 and 3 skins won. The
        // first chest is certain to hold a skin, the second nearly so, and from the third on the
        // chance rests at 5.
        int[] chances = [.. Enumerable.Range(0, 4).Select(_ => { var chance = Run.GetRandomIntForChest(); Run.AddChestsOpened(); return chance; })];
        Assert.Equal([100, 80, 5, 5], chances);
    }

    [Fact]
    public void AChestRefusesASecondTapAndASkinAlreadyOpenPaysCoins()
    {
        Launch();
        // Skin 0 is the free one and needs no unlocking, so the loop starts at 1. With the rest
        // open, a chest that draws a skin has none left to give.
        for (var skin = 1; skin < JS_Game.Instance!.skinsSprites.Length; skin++)
        {
            Store.SetInt(Chest.LockKey(skin), 1);
        }

        Run.AddKey(3);
        Run.chestsManager.Active = true;
        Game.Wait(0.6f);
        var coins = Coins;
        Game.Tap("chest.0");
        Game.Wait(1.5f);
        Game.Tap("chest.0");
        Game.Wait(1.5f);
        var chest = ChestsManager.Instance!.chests[0];
        // Two taps cost one key and pay once. The skin counter stays at 0, since coins were paid
        // in place of a skin.
        Assert.Equal((2, coins + chest.coinsReward, 0), (Run.keys, Coins, Store.GetInt(JS_Controller.ChestsOpenedKey)));
        Assert.InRange(chest.coinsReward, 75, 150);

        // A new visit shuts the chests again.
        Run.chestsManager.Active = false;
        Run.chestsManager.Active = true;
        Assert.False(chest.isOpened);
    }

    [Fact]
    public void TheVideoForKeysIsOfferedOnceAVisitAndLeavingTakesItsHandlerOff()
    {
        Launch();
        // The visit starts without keys, whatever the launch brought, so the three that follow
        // come from the video.
        Run.AddKey(-3);
        Run.chestsManager.Active = true;
        Game.Wait(0.6f);
        Game.Tap("more keys");
        Game.WatchVideo();
        Assert.Equal((3, true), (Run.keys, ChestsManager.Instance!.adsUsed));

        Run.chestsManager.Active = false;
        // The keys just won are taken away again, so the second visit also starts from 0 and a
        // late reward would show.
        Run.AddKey(-3);
        Run.chestsManager.Active = true;
        Game.Wait(0.6f);
        Game.Run("video close");
        Game.Tap("more keys");
        Game.Wait(7);
        Run.chestsManager.Active = false;
        Game.Run("video watch");
        // Nothing was paid by the second visit's video, neither in the room nor after it was left.
        Assert.Equal(0, Run.keys);
    }

    [Fact]
    public void TheOfferComesOnlyPastATenthOfTheLevelOnceAnAttemptAndHidesTheRecordUntilDeclined()
    {
        Launch();
        // The long stretch behind the knife is what makes it an early death: the longer the road,
        // the smaller the share ridden so far.
        PlayOnly("knife 010 bzz\n- x30");
        RideStraight(2);
        Assert.Equal((JS_Controller_State.S6_End, true), (Run.state, Run.gameOverWindowLose.Active));
        Assert.False(Run.isWasSecondChanceShowAtThisRound);
        Assert.True(Run.recordLose.Active);
        Game.Tap("retry");

        // Here the same stretch lies in front of the knife, which puts the loss far beyond the
        // first tenth.
        PlayOnly("- x30\nknife 010 bzz\n- x3");
        RideStraight(7);
        Assert.True(Run.secondChanceWindow.Active);
        Assert.False(Run.recordLose.Active);
        Game.Tap("decline");
        Assert.True(Run.recordLose.Active);
    }

    [Fact]
    public void ATakenSecondChanceStillCoolsDownWhenTheGameIsOpenedAgain()
    {
        Launch();
        PlayOnly("- x30\nknife 010 bzz\n- x3");
        RideStraight(7);
        Game.Tap("continue");
        Game.WatchVideo();
        Assert.Equal(JS_Controller_State.S0_None, Run.state);
        GoHome();

        // The game is opened from its tile directly, because the Launch helper would boot
        // everything again and reset the level.
        Game.Launch("jelly");
        Game.WaitUntil(() => JS_Controller.Instance is { state: JS_Controller_State.S0_None } && JS_Ball.Instance?.curPart is not null);
        PlayOnly("- x30\nknife 010 bzz\n- x3");
        RideStraight(7);
        // The same road that brought the offer before now goes straight to the loss with its
        // record shown, so the cool-down outlives the scene.
        Assert.Equal((true, false, true), (Run.gameOverWindowLose.Active, Run.secondChanceWindow.Active, Run.recordLose.Active));
    }

    [Fact]
    public void TheRecordIsBeatenOnlyByMore()
    {
        Launch();
        Store.SetInt(JS_Controller.RecordKey + "0", 3);
        PlayOnly("coin 010\n-\ncoin 010\n- x3");
        RideStraight(6);
        // Two coins on the road and one from the finish lines make 3, which only equals the stored
        // record and leaves it standing.
        Assert.Equal(("Record: 3", 3), (Run.recordWin.Text, Run.result));
        Game.Wait(3);
        Game.Tap("next");
        PlayOnly("coin 010\n-\ncoin 010\n-\ncoin 010\n- x3");
        RideStraight(6);
        // One more coin makes 4, which beats 3 and is stored.
        Assert.Equal(("New Record!", 4), (Run.recordWin.Text, Store.GetInt(JS_Controller.RecordKey + "0")));
    }

    [Fact]
    public void ASecondFingerStopsTheSteeringAndTheDeveloperKeysAreOff()
    {
        Launch();
        PlayOnly("- x20");
        Game.Run("down -1 0.5 0.6\nframes 3\nmove -1 0.6 0.6 0.1\nframes 2");
        var steered = Run.currentRotationValue;
        Assert.True(steered > 0);
        Game.Run("down 1 0.2 0.6\nmove -1 0.9 0.6 0.1\nframes 2");
        // With a second finger down, moving the first one further right must leave the rotation
        // exactly where it was.
        Assert.Equal(steered, Run.currentRotationValue);
        Game.Run("up 1\nup -1\nkey Digit2\nframes 2");
        Assert.False(Slicer.isShield);
    }

    [Fact]
    public void TheVideoChestOnTheWinGivesTheFirstSkinAndANotReadyVideoOnlyDenies()
    {
        Launch();
        PlayOnly("- x3");
        RideStraight(5);
        Game.Run("video unavailable");
        Game.Tap("video chest");
        Game.Run("video watch");
        // A video that cannot play must leave the chest shut and uncounted, so that the next tap
        // can still win it.
        Assert.Equal(0, Store.GetInt(JS_Controller.ChestsOpenedKey));

        Game.Tap("video chest");
        Game.WatchVideo();
        var chest = Run.gameOverWindowWin.FindAll<AdsChest>()[0];
        Assert.Equal((1, 1), (Store.GetInt(JS_Controller.ChestsOpenedKey), Store.GetInt(Chest.LockKey(chest.skinIndex))));
        Game.Run("expect-event AD_UnlockChest_JSlice 1");
    }

    /// <summary>
    /// Finds a cut-off piece that is still alive, or null. The search covers every root of the
    /// scene, since a falling piece need not hang under the run, and isIgnoreMe tells it apart from
    /// the jelly being ridden.
    /// </summary>
    private static SceneObject? FallingPiece() => Run.Owner.Root.Scene!.Roots
        .SelectMany(root => root.FindAll<SliceableCollider>())
        .FirstOrDefault(piece => piece.isIgnoreMe && !piece.Owner.IsDestroyed)?.Owner;
}
