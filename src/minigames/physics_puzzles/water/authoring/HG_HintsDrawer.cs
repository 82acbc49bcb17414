/*
 * Polls the keyboard and mouse each frame and turns a held left button into a row of dashes under
 * one "_hint" object. Toggle switches HG_Draw off while hints are on, so one stroke does not feed
 * both.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>
/// An author's tool: after the H key, strokes leave dashed hints instead of lines. In play it removes itself.
/// </summary>
public sealed class HG_HintsDrawer : Component
{
    private const float ViewHeight = 10;
    private const float DashLength = 0.2f;

    public readonly List<Vector2> curPoints = [];
    public bool isDrawEnabled;

    /// <summary>The least spacing of the dashes.</summary>
    public float distance = 0.3f;

    public SceneObject? curCurve;

    public void Toggle()
    {
        isDrawEnabled = !isDrawEnabled;
        HG_Draw.Instance?.Enabled = !isDrawEnabled;
        Log.Info($"Hints Drawer Active ={isDrawEnabled}");
    }

    /// <summary>Takes this frame's keys and pointer.</summary>
    public void ReadInput()
    {
        if (Input.WasPressed(Key.H))
        {
            Toggle();
        }

        if (!isDrawEnabled || !Input.IsHeld(MouseButton.Left))
        {
            // Forgetting the object ends the stroke but leaves its dashes in the scene; the next
            // press starts a new one.
            curCurve = null;
            return;
        }

        if (curCurve is null)
        {
            curPoints.Clear();
            curCurve = Scenes.Place(new SceneObject("_hint"));
        }

        TryAddNewPoint(curCurve, Segments.PointerIn(new Vector2(ViewHeight)));
    }

    protected override void OnStart() => Owner.Destroy();

    protected override void OnFrame() => ReadInput();

    private void TryAddNewPoint(SceneObject curve, Vector2 point)
    {
        // The first point has nothing to join, so it is stored without a dash.
        if (curPoints is [.., var last])
        {
            if (Vector2.Distance(last, point) < distance)
            {
                return;
            }

            var dash = new SpriteRenderer(Art.White) { Size = Vector2.One, Color = Tone.Mint.Base };
            // Points at least 0.3 apart with a 0.2 dash centred between them leave gaps of 0.1 or
            // more.
            curve.Add(new SceneObject("Hint dash", dash).Laid(last, point, DashLength));
        }

        curPoints.Add(point);
    }
}
