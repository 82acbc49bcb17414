namespace SlimeToy.PhysicsPuzzles;

/// <summary>What the puzzles' shops share: they sell glasses, and stay shut during a fade.</summary>
public abstract class PuzzleShop(PuzzleController puzzle) : SFG
{
    public const string GlassSkin = "GlassSkin";
    public const string ColorDrop = "ColorDrop";

    /// <summary>Whether the round was open when the shop opened.</summary>
    public bool isActiveController = true;

    public override void SelectItem(string type, int index, bool isStartInit)
    {
        base.SelectItem(type, index, isStartInit);
        if (type == GlassSkin)
        {
            puzzle.glass.SetSkin(index);
            puzzle.glass2.SetSkin(index);
        }
    }

    public override void OpenShop(string type, bool initOnly)
    {
        if (!puzzle.isBSAnimationNow)
        {
            base.OpenShop(type, initOnly);
        }
    }
}
