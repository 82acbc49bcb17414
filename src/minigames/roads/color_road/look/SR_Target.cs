/*
 * Gives RoadTarget the colour road's ball, colours and landing call, looked up through the live
 * instances at each use, with white where an instance is missing.
 */
namespace SlimeToy.Roads;

/// <summary>The colour road's target.</summary>
public sealed class SR_Target : RoadTarget
{
    public static SR_Target? Instance { get => field.OrNull(); private set; }

    protected override Collider3D? Ball => SR_Ball.Instance?.Owner.Get<Collider3D>();

    protected override Color BallColor => SR_Ball.Instance?.BallColor ?? Color.White;

    protected override Color SchemeColor => SR_ColorSettings.Instance?.currentColorSettings.road[1] ?? Color.White;

    protected override void Land(string text, int money, Color color) =>
        SR_Controller.Instance?.GameOver_Target(text, money, color);

    protected override void OnCreate()
    {
        // The old target goes before Instance changes; afterwards this would destroy the new one.
        Instance?.Owner.Destroy();
        Instance = this;
    }
}
