namespace SlimeToy.PaintPop;

/// <summary>A station along the lane: the place of a disk, and the walls that circle it.</summary>
public sealed class PaintPop_EmptyDisk : Component
{
    public required PaintPop_LevelController_WallSettings[] walls;
    public float countWalls;

    public PaintPop_WallRotation[] GetAllWallsRotation() => Array.ConvertAll(walls, wall => wall.wallRotation);

    /// <summary>Shows the walls in use, or hides them all.</summary>
    public void WallSetActive(bool active)
    {
        foreach (var wall in walls)
        {
            wall.wallParent.Active = active && wall.justMesh.Active;
        }
    }

    public void SetCountWall(int count)
    {
        countWalls = count;
        foreach (var (index, wall) in walls.Index())
        {
            wall.justMesh.Active = index < count;
        }
    }

    /// <summary>Throws the walls up and back over the slime.</summary>
    public void StartDestoryWalls()
    {
        foreach (var wall in walls)
        {
            wall.rb.IsKinematic = false;
            wall.rb.AddForce(new Vector3(Dice.Range(-100f, 100f), 150, -70));
        }
    }

    public void ResetWalls()
    {
        foreach (var wall in walls)
        {
            wall.rb.IsKinematic = true;
            wall.rb.Stop();
            wall.justMesh.LocalPosition = Vector3.Zero;
            wall.justMesh.LocalRotation = Quaternion.Identity;
        }
    }
}
