namespace SlimeToy.Host;

/// <summary>
/// Draws its object between the poses of the last two physics steps, for an object that the game moves in the
/// step: at a step other than the frame it then moves smoothly. In the step, and wherever the game moves it in a
/// frame, the object has its true pose.
/// </summary>
public sealed class StepInterpolation : Component
{
    private readonly PoseBlend blend = new();
    private PoseBlend.Pose before;

    internal void BeforeStep()
    {
        blend.Show(Owner, 1);
        before = PoseBlend.Pose.Of(Owner);
    }

    internal void AfterStep() => blend.Record(before, Owner);

    internal void Show(float share) => blend.Show(Owner, share);

    protected override void OnEnable()
    {
        blend.Forget();
        Engine.Current.Interpolated.Add(this);
    }

    protected override void OnDisable() => Engine.Current.Interpolated.Remove(this);
}
