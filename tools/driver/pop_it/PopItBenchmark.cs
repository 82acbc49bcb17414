using SlimeToy.PopIt;

namespace SlimeToy.Driver;

/// <summary>The first toy in play, with the mouse sliding to and fro along its rows, so that bubbles keep popping.</summary>
internal sealed class PopItBenchmark : SceneBenchmark
{
    public override string Subject => "popit";

    protected override void Enter(GameDriver game)
    {
        Store.SetInt(StrategyTutorial.Key, 0);
        game.Launch("popit");
        PopShop.Instance!.popToysItems[0].OnClick();
        game.WaitUntil(() => PopEngine.Instance is { isActive: true });
    }

    // Each row takes a second there and back; every fourth row the finger lifts and the toy may turn.
    protected override void Play(GameDriver game, int frame)
    {
        var row = frame / 60 % 6;
        var along = MathF.Abs((frame % 60 / 30f) - 1);
        var place = Gestures.ToScreen(new Vector2(0.12f + (0.76f * along), 0.28f + (0.08f * row)));
        if (frame % 60 == 0)
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: row != 5, place);
        }
        else
        {
            game.Engine.Input.MouseMoved(place);
        }

        if (frame % 360 == 359)
        {
            PopEngine.Instance?.SwipeLeft();
        }
    }
}
