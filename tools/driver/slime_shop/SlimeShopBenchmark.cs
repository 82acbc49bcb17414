using SlimeMaker_Ksv;

namespace SlimeToy.Driver;

/// <summary>
/// The filling, the heaviest stage: a finger circling on the mould while the glue streams and every part's surface
/// is rebuilt from its bumps each frame. When a filling ends, the next frames paint.
/// </summary>
internal sealed class SlimeShopBenchmark : SceneBenchmark
{
    public override string Subject => "slimeshop";

    protected override void Enter(GameDriver game)
    {
        Store.SetInt(SM_FillingFormController.TutorialKey, 1);
        game.Launch("slimeshop");
        var bot = new SlimeShopBot(game);
        bot.Start();
    }

    protected override void Play(GameDriver game, int frame)
    {
        var turn = frame / 40f;
        var around = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 2.4f;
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
