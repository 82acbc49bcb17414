namespace SlimeToy.PopIt;

/// <summary>
/// The strip under the toy that turns it. A mouse moves a few pixels at a time, so the steps of one frame are added
/// up before they are judged.
/// </summary>
public sealed class PopSwipe : Component
{
    /// <summary>Screen units that one frame's drag must cover to turn the toy.</summary>
    public const float Threshold = 20;

    private float sum;
    private int sumFrame = -1;

    /// <summary>A drag step. Its delta is in screen units.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (sumFrame != Clock.Frame)
        {
            (sum, sumFrame) = (0, Clock.Frame);
        }

        sum += delta.X;
        if (sum > Threshold)
        {
            sum = 0;
            PopEngine.Instance?.SwipeLeft();
        }
        else if (sum < -Threshold)
        {
            sum = 0;
            PopEngine.Instance?.SwipeRight();
        }
    }

    protected override void OnCreate()
    {
        if (Owner is Widget area)
        {
            area.Dragged += pointer => OnDrag(pointer.Delta);
        }
    }
}
