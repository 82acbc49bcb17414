namespace SlimeToy.PopIt.Tests;

/// <summary>A game in which pop-it is launched from its tile, by default past its first-launch lesson.</summary>
public abstract class PopItTest : GameTest
{
    protected PopItTest() => Game.Seed = 3;

    protected static PopEngine Engine => PopEngine.Instance!;

    protected static PopShop Shop => PopShop.Instance!;

    protected static PopPrizeManager Prizes => Engine.popPrize;

    protected PopItBot Bot => new(Game);

    protected void Launch(bool withLesson = false)
    {
        if (!withLesson)
        {
            Store.SetInt(StrategyTutorial.Key, 0);
        }

        Game.Boot();
        Game.Launch("popit");
        Game.Frames(2);
    }

    /// <summary>Plays a toy from its shelf, by a tap on it, and waits until it takes presses.</summary>
    protected void Play(int toy = 0)
    {
        var page = toy / 6;
        for (var i = 0; i < page; i++)
        {
            Game.Tap("page.right");
        }

        Game.Wait(0.8f);
        Shop.popToysItems[toy].OnClick();
        Game.WaitUntil(() => Engine.isActive && !Engine.isPause, "the toy to take presses");
    }

    /// <summary>Where a bubble of the toy in play is seen, as fractions of the screen.</summary>
    protected static Vector2 At(int bubble) =>
        Gestures.ToFraction(Engine.myCamera.WorldToScreen(Engine.currentToy!.popBalls[bubble].Owner.Position).AsVector2());

    protected void Press(int bubble)
    {
        var place = At(bubble);
        Game.Tap(place.X, place.Y);
        Game.Frames(1);
    }
}
