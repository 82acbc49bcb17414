/*
 * Plays whole sessions through the screen and checks what they leave in the store, the purse and
 * the windows. Each stage lays a short road with PlayOnly, lets a JellyBot ride it to a chosen
 * goal, then reads the run, the slicer and the stored values. State carries over from stage to
 * stage, so the order matters: NextLevel must leave a win before another road is laid, and coins
 * are noted before the step that pays them.
 */
using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

public sealed class JellyPlayTests : JellyTest
{
    [Fact]
    public void APlayerLearnsWinsLosesTakesTheSecondChanceOpensChestsPicksASkinAndGoesHomeWithTheRightCoins()
    {
        Launch(level: 1, withTutorial: true);
        Game.Tap("start lessons");
        var lastLesson = Tutorial.Instance!.screens[^1];
        new JellyBot(Game).PlayUntil(() => lastLesson.ActiveInTree);
        // Health is read before the medkit is used, so that the check below can show there was a
        // cut to undo.
        var cut = Slicer.Health;
        Game.Tap(lastLesson.FindAll<Widget>().Find(widget => widget.Name == "ok")!);
        Game.Frames(20);
        var steer = Run.currentRotationValue;
        Game.Run("tap medkit");
        // The tap on the medkit must heal fully without being taken for a steering touch, so the
        // rotation has to be the same as before it.
        Assert.Equal((true, 1f, steer), (cut < 1, Slicer.Health, Run.currentRotationValue));
        Play();
        Assert.Equal((false, 0, 2), (Tutorial.Instance!.isTutorial, Store.GetInt(Tutorial.Key), Store.GetInt(JS_Controller.LevelKey)));
        Game.Run("expect-event Win_Lvl1_JSlice 1");
        NextLevel();

        // A cut that no lane escapes, and a win with what is left.
        PlayOnly("knife 111 mill");
        Play();
        Assert.True(Run.gameOverWindowWin.Active);
        Assert.InRange(Slicer.Health, 0.5f, 0.8f);
        NextLevel();

        // Into every knife, until too little is left; the video gives a whole jelly, and the level is won uncut.
        PlayOnly("knife 010 v1\n- x2\nknife 100 v1\n- x2\nknife 001 v1\n- x2\nknife 010 v1\n- x2\nknife 100 mill\n- x2\nknife 010 v1\n- x12");
        Play(JellyGoal.Cuts);
        Assert.True(Run.gameOverWindowLose.Active);
        Game.Run("expect-shown continue\ntap continue");
        Game.WatchVideo();
        Assert.Equal((JS_Controller_State.S0_None, 1f), (Run.state, Slicer.Health));
        Play();
        Assert.True(Run.gameOverWindowWin.Active);
        Game.Run("expect-event AD_SecondChance_JSlice 1");
        NextLevel();

        // A killer ends the attempt whatever is left, and the offer has cooled down.
        PlayOnly("knife 010 bzz\n- x3");
        Play(JellyGoal.Killer);
        Assert.True(Run.gameOverWindowLose.Active);
        Game.Run("expect-hidden continue\ntap retry");

        // Two keys held and one on the road: the win opens the chest room, whose first chest holds a skin.
        Store.SetInt(JS_Controller.KeysKey, 2);
        // The count lives both in the store and in the running game, so the test sets the two
        // together.
        Run.keys = 2;
        // A road can be laid without its key, so it is laid again until the run reports one.
        do
        {
            PlayOnly("- x3\npick 010 K\n- x4");
            Game.Frames(3);
        }
        while (!Run.hasKey);

        Play();
        // The third key sends the win to the chest room first; the win window has to wait until
        // the room is left.
        Assert.Equal((3, true, false), (Run.keys, Run.chestsManager.ActiveInTree, Run.gameOverWindowWin.Active));
        var coins = Coins;
        OpenChest(0);
        OpenChest(4);
        OpenChest(8);
        var chests = ChestsManager.Instance!.chests;
        var skin = chests[0].skinIndex;
        // The boxes' clips: an opened one holds its lid up, the others rock on their idle clip at their own speeds.
        var lid = chests[0].lootBox.Owner.Child("lid hinge")!.LocalRotation;
        // A rotation's angle is 2·acos(|w|), and the absolute value is needed because a quaternion
        // and its negative are the same turn. For 110° w is cos 55° ≈ 0.574.
        Assert.Equal(110, 2 * MathF.Acos(MathF.Abs(lid.W)) * 180 / MathF.PI, 0);
        Assert.Equal(("idle", true), (chests[1].lootBox.animator!.Current?.Name, chests[1].lootBox.animator!.Speed is >= 0.9f and <= 1.4f));
        // Three chests were opened for three keys, yet the counter reads 1, because it counts the
        // skins won and not the chests that paid coins.
        Assert.Equal((1, 0), (Store.GetInt(JS_Controller.ChestsOpenedKey), Run.keys));
        Assert.Equal(1, Store.GetInt($"lockitem_{3200 + skin}"));
        // Chest 0 gave a skin and so adds no coins.
        Assert.Equal(coins + chests[4].coinsReward + chests[8].coinsReward, Coins);
        Game.Tap("leave room");
        Game.Wait(3);
        NextLevel();

        Game.Run($"tap skins\nwait 0.5\ntap skin.{skin}\ntap close");
        Assert.Equal((skin, skin), (Store.GetInt(SliceManager.SkinKey), Slicer.currentColor));
        coins = Coins;
        GoHome();
        // Going home pays nothing more: the win was settled when its window showed.
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void TheWinPaysTwoCoinsForEachWholePercentLeftAndCountsUpToWhatItPaid()
    {
        Launch();
        PlayOnly("knife 111 mill");
        var before = Coins;
        Play();
        var money = Run.gameOverWindowWin.Get<CountWinMoney>()!;
        // The cast drops the fraction, so a health of 0.678 counts as 67 percent and pays 134.
        var percent = (int)(Slicer.Health * 100);
        Assert.Equal(2 * percent, money.curRewardMoney);
        Game.Wait(4);
        // Coins picked up on the road are worth 10 each and are paid apart from the jelly; the
        // finish lines hold some, so the sum has to include them.
        Assert.Equal(before + 2 * percent + 10 * Run.result, Coins);
        Game.Run($"expect-text \"+{2 * percent}\"");
        NextLevel();

        // The second win pays by the same rate.
        PlayOnly("- x3");
        Play();
        Game.Wait(4);
        Game.Run("expect-text \"+200\"");
    }

    [Fact]
    public void AWinThroughTheChestRoomPaysForTheJellyLeftOnceOnLeaving()
    {
        Launch();
        Store.SetInt(JS_Controller.KeysKey, 3);
        Run.keys = 3;
        PlayOnly("- x3");
        var before = Coins;
        Play();
        Assert.Equal((true, false), (Run.chestsManager.ActiveInTree, Run.gameOverWindowWin.Active));
        var run = 10 * Run.result;
        // At this point only the road's coins have arrived; the 200 for a whole jelly must not be
        // paid before the room is left.
        Assert.Equal(before + run, Coins);
        Game.WaitUntil(() => !ChestsManager.Instance!.isBlock);
        var chests = ChestsManager.Instance!.chests;
        foreach (var i in new[] { 0, 1, 2 })
        {
            OpenChest(i);
        }

        // A chest that held a skin does not show its coin group and counts as nothing, so the sum
        // is right whatever the chests drew.
        var fromChests = chests.Sum(chest => chest.isOpened && chest.groupCoin.Active ? chest.coinsReward : 0);
        Assert.Equal(before + run + fromChests, Coins);
        Game.Tap("leave room");
        Game.Wait(4);
        Assert.Equal(before + run + fromChests + 200, Coins);
    }

    private void NextLevel()
    {
        Game.Wait(2.5f);
        Game.Tap("next");
        // Laying a road is left until the run is back in its waiting state.
        Game.WaitUntil(() => Run.state == JS_Controller_State.S0_None);
    }

    private void OpenChest(int index)
    {
        // The room blocks input for a while on entry and between chests, so the tap waits for it.
        // The pause afterwards lets the reward arrive before coins or keys are read.
        Game.WaitUntil(() => !ChestsManager.Instance!.isBlock);
        Game.Tap($"chest.{index}");
        Game.Wait(1.5f);
    }
}
