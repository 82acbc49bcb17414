/*
 * Enabling records where each box rests and puts it at the start pose, shrunk to nothing; Show
 * then runs one sequence per box from that pose to its home. Show moves only boxes with a recorded
 * home, so it does nothing until the homes are filled.
 */
namespace SlimeToy.JellySlice;

/// <summary>Flies the boxes in, one after another, when the room opens.</summary>
public sealed class LootBoxShowAnimation : Component
{
    public required List<SceneObject> boxes;
    public List<Vector3> positionsBoxes = [];
    public Vector3 startOffset = new(0, -1.5f, 0);
    public Vector3 startAngle = new(-40, 90, 0);
    public float startDelay = 0.07f;
    public float animationTime = 0.4f;
    public float fanishScale = 0.75f;

    public void Show()
    {
        for (var i = 0; i < boxes.Count && i < positionsBoxes.Count; i++)
        {
            var (box, home, delay) = (boxes[i], positionsBoxes[i], startDelay * i);
            PlaceAtStart(box, home);
            // Each box starts 0.07 s after the one before: the third waits 0.14 s and lands at
            // 0.54 s.
            new Sequence { RealTime = false }
                .Pause(delay)
                .Animate(animationTime, Ease.OutBack, t => Fly(box, home, t))
                .RunOn(box);
        }
    }

    protected override void OnEnable()
    {
        // The homes come from the first enabling; later ones would read the boxes where the last visit left them.
        if (positionsBoxes.Count == 0)
        {
            positionsBoxes.AddRange(boxes.Select(box => box.Position));
        }

        for (var i = 0; i < boxes.Count; i++)
        {
            PlaceAtStart(boxes[i], positionsBoxes[i]);
        }
    }

    private void PlaceAtStart(SceneObject box, Vector3 home)
    {
        box.Position = home + startOffset;
        box.LocalEuler = startAngle;
        box.LocalScale = Vector3.Zero;
    }

    private void Fly(SceneObject box, Vector3 home, float t)
    {
        // OutBack carries t past 1 before it settles: at 1.1 the box is 0.15 above home and its
        // scale is 0.825. Only the turn is clamped, so it stops at 180 degrees.
        box.Position = Vector3.Lerp(home + startOffset, home, t);
        box.LocalEuler = Vector3.Lerp(startAngle, new Vector3(0, 180, 0), Maths.Clamp01(t));
        box.LocalScale = new Vector3(fanishScale * MathF.Max(0, t));
    }
}
