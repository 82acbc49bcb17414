/*
 * Places the camera by page and scroll height. OnCreate turns the two height pairs into a straight
 * line, and OnFrame uses it to follow the current page. StartTransformTo hides the pages and runs
 * Move, and isBusy keeps OnFrame from fighting the glide until Move hands over the new page.
 */
namespace SlimeToy.PopIt;

/// <summary>Keeps the shelf camera on the page in view, and glides it to another page.</summary>
public sealed class PinCamFollowScroll : Component
{
    /// <summary>Pages stand this far apart along x.</summary>
    public const float PageSpacing = 4;

    /// <summary>
    /// 21 positions make 20 steps, so k / 20 runs from exactly 0 to exactly 1, with a 0.025 s wait
    /// after each.
    /// </summary>
    private const int Positions = 21;

    public SceneObject[] grids = [];
    public float camFrom;
    public float camTo;
    public float gridFrom;
    public float gridTo;
    public Func<float, float> animationCurve = t => Ease.InOut.Apply(t);
    public float a;
    public float b;
    public bool isBusy;
    public int oldGridIndex;

    private readonly Wait delay = Wait.Seconds(0.025f);

    public void StartTransformTo(int index)
    {
        if (index < 0 || index >= grids.Length)
        {
            return;
        }

        // Cancels a glide still under way, so two routines don't pull the camera to different
        // pages; the new one starts from where it stands.
        StopRoutines();
        isBusy = true;
        foreach (var grid in grids)
        {
            grid.Active = false;
        }

        Run(Move(index));
    }

    protected override void OnCreate()
    {
        // The line camera = a * grid + b needs both pairs set beforehand and gridFrom different
        // from gridTo. With 0 to 10 and 1000 to 5, a is -0.005 and b is 10, so a height of 200
        // gives 9.
        a = (camFrom - camTo) / (gridFrom - gridTo);
        b = camTo - (gridTo * a);
    }

    protected override void OnFrame()
    {
        if (!isBusy && oldGridIndex < grids.Length)
        {
            Owner.LocalPosition = Target(oldGridIndex, Owner.LocalPosition.Z);
        }
    }

    private Vector3 Target(int index, float depth) =>
        new(PageSpacing * index, (grids[index].LocalPosition.Y * a) + b, depth);

    private IEnumerator<Wait> Move(int index)
    {
        yield return Wait.Frame;
        var from = Owner.LocalPosition;
        var to = Target(index, from.Z);
        for (var k = 0; k < Positions; k++)
        {
            Owner.LocalPosition = Vector3.Lerp(from, to, animationCurve(k / (Positions - 1f)));
            yield return delay;
        }

        // Set before isBusy clears, so that OnFrame takes up the new page and not the one just
        // left.
        oldGridIndex = index;
        grids[index].Active = true;
        isBusy = false;
    }
}
