namespace SlimeToy.Match3;

/// <summary>Fits the field into its area of the screen, and slides it there when a level begins.</summary>
public sealed class GameCamera : Component
{
    private const float SlideSeconds = 0.55f;
    private const float StartBelow = 1500;

    /// <summary>Room kept around the cells for the board's frame and shadow, in slots.</summary>
    public const float FrameSlots = 0.45f;

    public required Widget fieldArea;

    private float slide = SlideSeconds;
    private Vector3 from;

    public static GameCamera? main { get => field.OrNull(); private set; }

    public bool IsMoving => slide < SlideSeconds;

    /// <summary>Whether the field of a deep level is still gliding to its window.</summary>
    public bool IsFollowing => SessionInfo.current is { design.deep: true } && FieldAssistant.main?.sceneFolder is { } folder
        && folder.LocalPosition != Fit().place;

    /// <summary>Where the field stands once fitted, and its scale.</summary>
    public (Vector3 place, float scale) Fit()
    {
        var design = SessionInfo.current?.design;
        if (design is null)
        {
            return (Vector3.Zero, 1);
        }

        var size = new Vector2(design.width, design.height) * Project.slot_offset;
        var framed = size + new Vector2(2 * FrameSlots * Project.slot_offset);
        var scale = Math.Min(fieldArea.Width / framed.X, fieldArea.Height / framed.Y);
        // A deep level shows its window: the field stands lower by the rows under it.
        var below = (SessionInfo.current?.deepIndex ?? 0) * Project.slot_offset * scale;
        return (new Vector3(-size * scale / 2, 0) - new Vector3(0, below, 0), scale);
    }

    /// <summary>Puts the field below the screen, ready to slide in.</summary>
    public void SetPosition()
    {
        if (FieldAssistant.main?.sceneFolder is not { } folder)
        {
            return;
        }

        var (place, scale) = Fit();
        folder.LocalScale = new Vector3(scale, scale, 1);
        folder.LocalPosition = place - new Vector3(0, StartBelow, 0);

        // Past a deep level's window the field is hidden by its edges, and nothing shows outside the board's area.
        fieldArea.Clips = SessionInfo.current?.design.deep == true;
    }

    public void ShowField()
    {
        if (FieldAssistant.main?.sceneFolder is { } folder)
        {
            from = folder.LocalPosition;
            slide = 0;
        }
    }

    /// <summary>Fits the field again when the area changes; with no session there is nothing to fit.</summary>
    public void OnScreenResize()
    {
        if (SessionInfo.current is null || FieldAssistant.main?.sceneFolder is not { } folder)
        {
            return;
        }

        var (place, scale) = Fit();
        folder.LocalScale = new Vector3(scale, scale, 1);
        folder.LocalPosition = place;
    }

    protected override void OnCreate() => main = this;

    // The window of a deep level glides to where its goal moved it.
    private void Follow(Widget folder)
    {
        if (SessionInfo.current is not { design.deep: true })
        {
            return;
        }

        var place = Fit().place;
        var step = DeepLevelEdges.Speed * Project.slot_offset * folder.LocalScale.X * Clock.RealDelta;
        var gap = place - folder.LocalPosition;
        folder.LocalPosition = gap.Length() <= step ? place : folder.LocalPosition + Vector3.Normalize(gap) * step;
    }

    protected override void OnFrame()
    {
        if (FieldAssistant.main?.sceneFolder is not { } folder)
        {
            return;
        }

        if (!IsMoving)
        {
            Follow(folder);
            return;
        }

        slide = Math.Min(SlideSeconds, slide + Clock.RealDelta);
        var t = slide / SlideSeconds;
        var eased = 1 - MathF.Pow(1 - t, 3) + MathF.Sin(t * MathF.PI) * 0.06f;
        folder.LocalPosition = Vector3.Lerp(from, Fit().place, eased);
        if (!IsMoving)
        {
            // One look under the field once it stands takes the slots' touch boxes into the physics world now,
            // rather than at the player's first touch.
            _ = Slot.Cast(Vector2.Zero, Vector2.Zero);
        }
    }
}
