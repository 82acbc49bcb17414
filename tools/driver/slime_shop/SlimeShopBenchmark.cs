using SlimeMaker_Ksv;

namespace SlimeToy.Driver;

/// <summary>
/// The filling, the heaviest stage: a finger circling on the mould while the glue streams and every part's surface
/// is rebuilt from its bumps each frame.
/// </summary>
internal sealed class SlimeShopBenchmark : SceneBenchmark
{
    public override string Subject => "slimeshop";

    protected override void Enter(GameDriver game)
    {
        Store.SetInt(SM_FillingFormController.TutorialKey, 1);
        game.Launch("slimeshop");
        new SlimeShopBot(game).Start();
    }

    protected override void Play(GameDriver game, int frame) => Circle(game, frame);

    /// <summary>A finger held down that circles over the slime's middle.</summary>
    internal static void Circle(GameDriver game, int frame, float radius = 2.4f)
    {
        var turn = frame / 40f;
        var around = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius;
        var finger = Gestures.ToScreen(SlimeShopBot.FingerFor(SlimeShopBot.Middle + new Vector3(around.X, 0, around.Y)));
        if (frame == 0)
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: true, finger);
        }
        else
        {
            game.Engine.Input.MouseMoved(finger);
        }
    }
}

/// <summary>The painting: the stream circling over the filled slime, strokes landing and denting it.</summary>
internal sealed class SlimeShopPaintBenchmark : SceneBenchmark
{
    public override string Subject => "slimeshop-paint";

    protected override void Enter(GameDriver game)
    {
        Store.SetInt(SM_FillingFormController.TutorialKey, 1);
        game.Launch("slimeshop");
        var bot = new SlimeShopBot(game);
        bot.Start();
        bot.Fill();
        game.Tap("color.1");
    }

    protected override void Play(GameDriver game, int frame) => SlimeShopBenchmark.Circle(game, frame);
}

/// <summary>
/// The toppings: the jar tilted over the slime, dropping one every half second. The first slime is topped just as
/// long, so that the drawing's batches have grown to hold that many toppings, as they have for every slime after a
/// player's first; the second is measured.
/// </summary>
internal sealed class SlimeShopToppingBenchmark : SceneBenchmark
{
    public override string Subject => "slimeshop-topping";

    protected override void Enter(GameDriver game)
    {
        Store.SetInt(SM_FillingFormController.TutorialKey, 1);
        game.Launch("slimeshop");
        var bot = new SlimeShopBot(game);
        ReachToppings(game, bot);
        for (var frame = 0; frame < 480; frame++)
        {
            Play(game, frame);
            game.Frames(1);
        }

        game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: false, Screen.Centre);
        game.Wait(0.5f);
        game.Tap("items.done");
        game.WaitUntil(() => SM_GameOver.Instance?.gameOverWindow.ActiveInTree == true, "the result");
        game.Wait(0.6f);
        bot.CollectReward();
        ReachToppings(game, bot);
    }

    protected override void Play(GameDriver game, int frame) => SlimeShopBenchmark.Circle(game, frame, 1.2f);

    private static void ReachToppings(GameDriver game, SlimeShopBot bot)
    {
        bot.Start();
        bot.Fill();
        bot.Paint(true);
        game.Tap("item.1");
    }
}
