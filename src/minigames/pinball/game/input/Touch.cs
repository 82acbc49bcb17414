namespace SlimeToy.Pinball;

/// <summary>
/// The flipper surface: the screen's two halves, each held while any finger that went down on it is down. A finger
/// that slides over the middle hands its press to the other half.
/// </summary>
public sealed class Touch : Component
{
    public List<int> pointsLeft = [];
    public List<int> pointsRight = [];

    private bool isEnabled;

    public event Action<SideScreen, TouchState>? eventTouch;

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            Reset();
            isEnabled = value;
        }
    }

    public static SideScreen CheckSideScreen(Vector2 screenPosition) =>
        screenPosition.X >= Screen.Width / 2 ? SideScreen.Right : SideScreen.Left;

    /// <summary>Lifts every finger, and says so for both halves.</summary>
    public void Reset()
    {
        pointsLeft.Clear();
        pointsRight.Clear();
        CheckListAll();
    }

    public void PointerDown(int id, Vector2 screenPosition)
    {
        if (!isEnabled)
        {
            return;
        }

        // A repeated press of one finger must not hold a side twice, or it could never be lifted.
        if (!pointsLeft.Contains(id) && !pointsRight.Contains(id))
        {
            (CheckSideScreen(screenPosition) == SideScreen.Left ? pointsLeft : pointsRight).Add(id);
        }

        CheckListAll();
    }

    public void Drag(int id, Vector2 screenPosition)
    {
        if (!isEnabled)
        {
            return;
        }

        var side = CheckSideScreen(screenPosition);
        if (pointsLeft.Contains(id) && side == SideScreen.Right)
        {
            pointsLeft.Remove(id);
            pointsRight.Add(id);
        }
        else if (pointsRight.Contains(id) && side == SideScreen.Left)
        {
            pointsRight.Remove(id);
            pointsLeft.Add(id);
        }

        CheckListAll();
    }

    public void PointerUp(int id)
    {
        if (!isEnabled)
        {
            return;
        }

        DeleteIDTouch(id);
        CheckListAll();
    }

    public void DeleteIDTouch(int id)
    {
        if (!pointsLeft.Remove(id))
        {
            pointsRight.Remove(id);
        }
    }

    /// <summary>Reports both halves, the right first, changed or not.</summary>
    public void CheckListAll()
    {
        CheckListRight();
        CheckListLeft();
    }

    public void CheckListLeft() =>
        EventTouch(SideScreen.Left, pointsLeft.Count > 0 ? TouchState.TouchIn : TouchState.TouchOut);

    public void CheckListRight() =>
        EventTouch(SideScreen.Right, pointsRight.Count > 0 ? TouchState.TouchIn : TouchState.TouchOut);

    public void EventTouch(SideScreen side, TouchState state) => eventTouch?.Invoke(side, state);
}
