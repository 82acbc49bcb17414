namespace SlimeToy.JellySlice;

/// <summary>A finish gate: it draws its shape when it starts, and shows it.</summary>
public sealed class Gates : Component
{
    public required MeshRenderer model;
    public int gatesNum;

    protected override void OnStart()
    {
        if (GatesController.Instance is not { } gates)
        {
            return;
        }

        gatesNum = Dice.Range(0, gates.finishGates.Length);
        gates.currentGates = gatesNum;
        model.Mesh = gates.finishGates[gatesNum];
    }
}
