namespace SlimeToy.PhysicsPuzzles;

/// <summary>Runs the tutorial hand along the hint of the first level. In any other level there is no hand.</summary>
public sealed class HintTracer(HG_Controller controller) : Component
{
    private const float BeadsPerSecond = 12;
    private const float RestInBeads = 6;

    private float travelled;

    protected override void OnLateFrame()
    {
        if (controller is not { currentLevel: 1, curLevel.hintObject.Children: var beads })
        {
            Owner.DestroyNow();
            return;
        }

        travelled = (travelled + Clock.Delta * BeadsPerSecond) % (beads.Count + 2 * RestInBeads);
        var place = Math.Clamp(travelled - RestInBeads, 0, beads.Count - 1);
        Owner.Position = Vector3.Lerp(beads[(int)place].Position, beads[(int)MathF.Ceiling(place)].Position, place % 1);
    }
}
