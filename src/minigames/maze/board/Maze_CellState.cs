/*
 * Tells walls, unpainted floor and painted floor apart; PaintBlock turns Floor into FloorPainted.
 */
namespace SlimeToy.Maze;

public enum Maze_CellState
{
    Wall,
    Floor,
    FloorPainted,
}
