/*
 * Numbers a maker cell's states; each value indexes its look, so order matters.
 */
namespace SlimeToy.Maze;

public enum Maze_LM_Switcher_State
{
    Wall,
    Floor,
    Start,
}
