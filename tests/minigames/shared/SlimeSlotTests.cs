/*
 * Follows slimes from the maker into the slots of BallGame and out again, mostly by scripts of
 * taps and waits that are joined from the constants. Two kinds of stored state have to agree: the
 * keys that tell what a slot holds, and the shop's selection key, where a slot is saved as
 * FirstSlot plus its index. Ball reads what the ball in the loaded scene wears, which shows
 * whether the stored choice reached the game.
 */
namespace SlimeToy.Minigames.Tests;

public sealed class SlimeSlotTests : GameTest
{
    private const string SelectionKey = "Ball_Shop_Balls_CurrentItemNum";
    /// <summary>
    /// A long hold, not a tap: the pointer stays down for 5.2 seconds, and 0.3 more pass before the
    /// next choice.
    /// </summary>
    private const string Knead = "down 1 0.5 0.43\nwait 5.2\nup 1\nwait 0.3";
    /// <summary>
    /// Chooses 1, 2 and 3 with a knead after each, which the ball later shows as (1, 2, 3).
    /// </summary>
    private const string MakeSlime = $"wait 0.3\ntap texture.1\n{Knead}\ntap color.2\n{Knead}\ntap item_2d.3\n{Knead}";
    private const string PlayInGame = "wait 0.3\ntap maker.in_game\nwait 0.5\ntap slots.ball\nwait 0.5";
    private const string GoHome = "tap home\nwait 0.5";

    /// <summary>
    /// xUnit creates a new instance for each test, so the game is installed before any test boots.
    /// </summary>
    public SlimeSlotTests() => new BallGame().Install();

    /// <summary>
    /// Without a ball in the scene this gives (0, 0, 0), which a slime made of zeros would give
    /// too.
    /// </summary>
    private static (int Texture, int Color, int Item) Ball =>
        Scenes.Find<SlimeInGame>() is { } ball ? (ball.indexTexture, ball.indexColor, ball.indexItem) : default;

    [Fact]
    public void ANewPlayerEarnsUnlocksMakesFindsPlaysAndSellsASlimeByPointerAlone()
    {
        Game.Boot();
        int startCoins = Coins;
        Game.Run("tap jar.100\nwait 0.3\ndown 1 0.3 0.5\nmove 1 0.7 0.6 6\nup 1\nwait 0.6");
        Assert.True(Coins > startCoins + 30);

        Game.Run($"{GoHome}\ntap jar.104\nwait 0.5\ntap unlock.coins/yes");
        Game.Run("tap jar.108\nwait 0.5\ntap unlock.crystals/yes\nwatch jar.105");
        Assert.All([104, 108, 105], jar => Assert.True(LockItem.IsOpened(jar)));

        Game.Run($"tap tab.mine\n{MakeSlime}");
        // Restarting without a boot leaves room to install BallGame again first. The "1/20" that
        // follows shows that the slime was stored.
        Game.Restart(boot: false);
        new BallGame().Install();
        Game.Run($"boot\nexpect-text \"1/20\"\ntap cup.0\n{PlayInGame}");
        Assert.Equal(((1, 2, 3), BallGame.FirstSlot), (Ball, Store.GetInt(SelectionKey)));

        Game.Run($"expect-hidden maker.play\n{GoHome}\ntap cup.0\nwait 0.3\ntap maker.sell\nwait 0.5");
        int coins = Coins;
        Game.Run("tap window.sell/yes\nwait 0.5\nexpect-text \"0/20\"");
        Assert.InRange(Coins - coins, 90, 92);
        // The sale empties the slot, returns the choice to item 0 and leaves the removal mark for
        // the shop to read.
        Game.Run($"expect MSSC_isHaveSlime_Ball_0 0\nexpect {SelectionKey} 0\nexpect USER_SLIME_REMOVED_Ball 1");
    }

    [Fact]
    public void AnEmptySlotLeadsToTheMakerAndBackIntoThatSlot()
    {
        Game.Run("set shopcurrency 1500\nboot\nlaunch ball\nwait 2\ntap shop\nwait 0.3");
        // The first tap on the slot meets its lock, and the second, once it is paid for, leads to
        // the maker. The selection stays 0 until a slime is there to play.
        Game.Run("tap MSSC.1\nwait 0.5\ntap unlock.coins/yes\nwait 0.3\ntap MSSC.1\nwait 0.5");
        Game.Run($"expect {SelectionKey} 0\nexpect-hidden tab.games\nexpect-hidden home\n{MakeSlime}");
        Game.Run("tap maker.to_game\nwait 0.5\nexpect MSSC_isHaveSlime_Ball_1 1\nexpect MSSC_PPFG_isNeedOpenMaker 0");
        Assert.Equal(((1, 2, 3), BallGame.FirstSlot + 1), (Ball, Store.GetInt(SelectionKey)));

        Game.Run($"tap shop\nwait 0.3\ntap Balls.0\nexpect {SelectionKey} 0\ntap MSSC.1\nexpect {SelectionKey} 41");
    }

    [Fact]
    public void WithNoFreeSlotThePlayerPicksOneToReplace()
    {
        KeepSlimes(2);
        Game.Run($"boot\ntap cup.0\nwait 0.3\ntap maker.in_game\nwait 0.5\ntap window.games/close");
        Assert.True(BroGame.Instance!.SMD.canDeform);

        // The first slime takes slot 0. The second finds the others locked, so the player is asked
        // to pick.
        Game.Run($"{PlayInGame}\n{GoHome}\ntap cup.1\n{PlayInGame}");
        // Slot 2 opens only after two videos, and opening it places nothing: slot 0 still holds
        // slime 0.
        Game.Run($"watch slot.2\nwatch slot.2\nexpect {LockKey(2)} 1");
        Assert.Equal(0, Store.GetInt("MSSC_slimeSelectIndex_Ball_0", -1));

        Game.Run("tap slot.0\nwait 0.5\nexpect MSSC_slimeSelectIndex_Ball_0 1\nexpect-hidden slot.0");
        Assert.Equal((1, 0, -1), Ball);
    }

    [Fact]
    public void ASlotEmptiesWhenItsRecordIsGoneOrItIsCleared()
    {
        KeepSlimes(2);
        Game.Boot();
        // Unlocking slot 1 by its key lets the second slime go straight there, with no slot to
        // pick.
        Game.Run($"set {LockKey(1)} 1\ntap cup.0\n{PlayInGame}\n{GoHome}\ntap cup.1\n{PlayInGame}");
        // Only the slime's record goes. The slot finds that out when the shop opens.
        UserSlimeStore.SetExists(0, false);
        Game.Run("tap shop\nwait 0.3");
        var slots = MSSC_GameSceneHelper.Instance!.slotsUI;
        Assert.Equal(
            [MSSC_SlotUI_State.Empty, MSSC_SlotUI_State.HaveSlime, MSSC_SlotUI_State.Locked],
            slots.Select(slot => slot.state));

        // Slot 1 was the one in play, so clearing it also sends the shop's choice back to item 0.
        slots[1].DeleteUserSlimeInSlot();
        Assert.Equal(MSSC_SlotUI_State.Empty, slots[1].state);
        Assert.Equal(0, SFG.Instance!.GetCurrentItemNumByItemType("Balls"));
    }

    /// <summary>
    /// No game is called Gone, and with three slots the valid indexes are 0 to 2, so 3 and -1 lie
    /// just outside.
    /// </summary>
    [Theory]
    [InlineData("Gone", 0)]
    [InlineData(BallGame.Name, 3)]
    [InlineData(BallGame.Name, -1)]
    public void ARequestForASlotThatIsNotThereIsDropped(string gameName, int slot)
    {
        MSSC_PreferencesFromGame.isNeedOpenMaker = true;
        (MSSC_PreferencesFromGame.gameName, MSSC_PreferencesFromGame.slotIndex) = (gameName, slot);
        Game.Run("boot\nexpect-shown jar.100\nexpect MSSC_PPFG_isNeedOpenMaker 0");
    }

    [Fact]
    public void AnUnknownGameDoesNotFillThePreviousGamesSlot()
    {
        Game.Boot();
        // Makes Ball the current game, so that a failed lookup which carried on would fill its
        // slot 0 and be noticed.
        MSSC.Instance!.SetCurrentGame(BallGame.Name);
        MSSC.Instance.TryOpenGame("Gone", isFindEmptySlot: true);

        Assert.Contains(Game.Logs, entry => entry.Message == "Wrong Game Name - Gone");
        Assert.False(Store.Has("MSSC_isHaveSlime_Ball_0"));
    }

    [Fact]
    public void ASlotsButtonCanDressTheBallAndLogsItsUnlockWithoutAnEvent()
    {
        KeepSlimes(2);
        Game.Boot();
        Game.Run($"set {LockKey(1)} 1\ntap cup.0\n{PlayInGame}\n{GoHome}\ntap cup.1\n{PlayInGame}");
        Game.Run("tap shop\nwait 0.3");
        var helper = MSSC_GameSceneHelper.Instance!;
        Assert.Equal(1, Ball.Texture);

        // Slime 1 was played last, so a texture of 0 can come only from this call.
        helper.PlaySlime(helper.slotsUI[0]);
        helper.slotsUI[0].SendAnalytics();

        Assert.Equal((0, 0), (Ball.Texture, Game.CountEvents("AD_UnlockSlot_Ball")));
        Assert.Contains(Game.Logs, entry => entry.Message == "AD_UnlockSlot_Ball");
    }

    // The shipped games come first, and each takes a hundred lock numbers.
    private static string LockKey(int slot) =>
        $"lockitem_{3850000 + 100 * (MSSC.Instance!.gamesSlots.Length - 1) + slot}";

    /// <summary>
    /// Texture and identity run from 0 to count - 1 with colour 0 and item -1, so the ball's
    /// texture alone tells which slime it wears. The tests call it before boot.
    /// </summary>
    private static void KeepSlimes(int count)
    {
        Store.SetInt("Make_FirstEnter", 1);
        Store.SetInt("LastSelect", 4);
        for (int texture = 0; texture < count; texture++)
        {
            UserSlimeStore.Add(MakeMode.M0_JustSlime, new SlimeRecipe(texture, 0, -1, 0), identity: texture, 0, 0);
        }
    }
}
