namespace SlimeToy.JellySlice;

/// <summary>A finish target that a developer may place after the last part; the jelly that reaches it wins.</summary>
public sealed class JS_Target : Component, IContactListener3D
{
    public required PositionTween tweenPos;
    public int[] distanceToResult = [1, 2, 3];

    public static JS_Target? Instance { get => field.OrNull(); private set; }

    /// <summary>The first reward whose distance exceeds this one, else the last.</summary>
    public int CalculateResult(float distance)
    {
        var index = Array.FindIndex(distanceToResult, limit => limit > distance);
        return index < 0 ? distanceToResult.Length - 1 : index;
    }

    public void OnEntered(Collider3D other)
    {
        if (!Enabled)
        {
            return;
        }

        tweenPos.Stop();
        JS_Controller.Instance?.GameOver(true);
        Enabled = false;
    }

    protected override void OnCreate()
    {
        Instance?.Owner.Destroy();
        Instance = this;
    }

    protected override void OnStart()
    {
        tweenPos.Duration *= 1 + Dice.Range(-0.2f, 0.2f);
        tweenPos.Restart();
    }
}
