/*
 * Throws up to num coins from a source object, each with its own scatter, delay and flight time so
 * that they don't move as one block. The end point is whatever each tween already has as To.
 */
namespace SlimeToy.PopIt;

/// <summary>A burst of coins that fly from one place to the counter.</summary>
public sealed class GroupCells : Component
{
    public PositionTween[] cells = [];
    public AlphaTween[] cellsAlpha = [];
    public Vector3 randomV;

    public void StartTweenFrom(SceneObject from, int num)
    {
        for (var i = 0; i < num && i < cells.Length; i++)
        {
            var cell = cells[i];
            randomV = new Vector3(Dice.Range(-20f, 20f), Dice.Range(-20f, 20f), 0);
            cell.Owner.Position = from.Position;
            cell.Owner.LocalPosition += randomV;
            cell.Owner.Active = true;
            // Read after the scatter, because the tween works in local positions while the
            // source's place was copied through Position.
            cell.From = cell.Owner.LocalPosition;
            cell.Duration = Dice.Range(4f, 6f);
            cell.Delay = Dice.Range(0, 0.2f);
            cell.Restart();
            if (i < cellsAlpha.Length)
            {
                cellsAlpha[i].Restart();
            }
        }
    }
}
