namespace SlimeMaker_Ksv;

/// <summary>The paint tube's pouring: its stream takes the chosen colour's material.</summary>
public sealed class SM_Paint_WateringController : SM_WateringController
{
    public int colorIndex;
    public Material[] materials = [];

    protected override bool IsSloped => SM_PaintController.Instance?.isSloped == true;

    public void SetColorIndex(int index)
    {
        colorIndex = index;
        if (SM_MeshFlow.Instance is { } flow && index >= 0 && index < materials.Length)
        {
            flow.curMaterial = materials[index];
        }
    }
}
