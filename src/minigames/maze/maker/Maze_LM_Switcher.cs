namespace SlimeToy.Maze;

/// <summary>A cell of the maker: the left button makes it floor, the right a wall and the middle the start.</summary>
/// <param name="looks">What shows each state, in the states' order.</param>
public sealed class Maze_LM_Switcher(params SceneObject?[] looks) : Component
{
    public Maze_LM_Switcher_State state;

    public Widget widget => (Widget)Owner;

    public void SetState(Maze_LM_Switcher_State newState)
    {
        state = newState;
        for (var i = 0; i < looks.Length; i++)
        {
            looks[i]?.Active = i == (int)state;
        }
    }

    public void OnPress() => SwitcherDrag();

    public void OnDragOver() => SwitcherDrag();

    /// <summary>Takes the state of the held button; middle wins over right, and right over left.</summary>
    public void SwitcherDrag()
    {
        if (Input.IsHeld(MouseButton.Middle))
        {
            SetState(Maze_LM_Switcher_State.Start);
        }
        else if (Input.IsHeld(MouseButton.Right))
        {
            SetState(Maze_LM_Switcher_State.Wall);
        }
        else if (Input.IsHeld(MouseButton.Left))
        {
            SetState(Maze_LM_Switcher_State.Floor);
        }
    }

    protected override void OnCreate()
    {
        widget.TakesAllButtons = true;
        widget.Pressed += _ => OnPress();
        widget.DraggedOver += _ => OnDragOver();
    }
}
