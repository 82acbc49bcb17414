/*
 * Fills a paint palette's grid over several frames: Load starts the stepped routine, which calls
 * Dress for each enabled record.
 */
namespace SlimeToy.Core;

/// <summary>A palette of the paint mode.</summary>
public sealed class Optim_Mode3 : Optim_Par
{
    public List<OptimItemInfo_Mode3> info = [];

    /// <summary>An input of the authoring tools.</summary>
    public Color[] fe_colorsArray = [];

    public override IReadOnlyList<OptimItemInfo_Par> Records => info;

    /// <summary>
    /// Waits before buttons 1, 7, 13 and so on, so button 0 is dressed before the first wait.
    /// </summary>
    public override void Load() => Run(DressInSteps(firstPause: 1, Dress));

    private void Dress(int index)
    {
        var (button, record) = ((OptimPref_Mode3)sceneObjects[index], info[index]);
        button.Owner.Name = $"{record.type.ToString().ToLowerInvariant()}.{index}";
        DressSprite(button.ui2dSprite, record);
        Resize(button.ui2dSprite);

        button.mode3_SelectColor.color = record.color;
        button.mode3_SelectColor.type = record.type;
        // Copies the colour to the sprite, so it must follow the assignment of color.
        button.mode3_SelectColor.UpdateColor();
        PainterGame.Instance?.AddToRow(button.mode3_SelectColor);
        DressLock(button.lockItem, record);
    }
}
