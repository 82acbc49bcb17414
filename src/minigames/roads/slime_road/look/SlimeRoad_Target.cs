/*
 * Gives the shared target logic the slime ball's collider and the current colours, looked up at
 * each read, and hands a landing to the controller as the round's end.
 */
namespace SlimeToy.Roads;

/// <summary>The slime road's target.</summary>
public sealed class SlimeRoad_Target : RoadTarget
{
    public static SlimeRoad_Target? Instance { get => field.OrNull(); private set; }

    protected override Collider3D? Ball => SlimeRoad_Ball.Instance?.Owner.Get<Collider3D>();

    protected override Color BallColor => SlimeRoad_Ball.Instance?.BallColor ?? Color.White;

    protected override Color SchemeColor => SlimeRoad_ColorSettings.Instance?.currentColorSettings.road[1] ?? Color.White;

    protected override void Land(string text, int money, Color color) =>
        SlimeRoad_Controller.Instance?.GameOver_Target(text, money, color);

    protected override void OnCreate()
    {
        // Must precede the assignment, or the new target would destroy itself.
        Instance?.Owner.Destroy();
        Instance = this;
    }
}
