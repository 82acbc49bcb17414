namespace SlimeToy.SlimeShop.Tests;

/// <summary>A game in which the slime shop is launched from its tile, past its first-order lesson unless asked.</summary>
public abstract class SlimeShopTest : GameTest
{
    protected SlimeShopTest() => Game.Seed = 3;

    protected static SM_MainController Shop => SM_MainController.Instance!;

    protected static SM_Slime Slime => Shop.slime!;

    protected static SM_Order Order => SM_OrderController.Instance!.currentOrder!;

    protected SlimeShopBot Bot => new(Game);

    protected void Launch(bool withLesson = false)
    {
        if (!withLesson)
        {
            Store.SetInt(SM_FillingFormController.TutorialKey, 1);
        }

        Game.Boot();
        Game.Launch("slimeshop");
        Bot.WaitForOrder();
    }

    /// <summary>Makes the order at the counter and collects it, and waits for the next order.</summary>
    protected void Serve(bool perfect = true, bool decline = true)
    {
        Bot.Start();
        Bot.Fill();
        Bot.Paint(perfect);
        Bot.Decorate(perfect);
        Bot.CollectReward();
        if (SM_LockController.Instance!.windowUnlock.ActiveInTree && decline)
        {
            Game.Tap("unlock.decline");
        }

        Bot.WaitForOrder();
    }
}
