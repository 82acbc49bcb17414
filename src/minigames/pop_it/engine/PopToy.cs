namespace SlimeToy.PopIt;

/// <summary>One toy: its bubbles, and the materials that skins and paint repaint.</summary>
public sealed class PopToy : Component
{
    public required PopBall[] popBalls;
    public required Material[] skinnedMaterials;
    public required Texture[] defaultTextures;

    public MeshRenderer?[] popBallsMRs = [];
    public Color c;

    /// <summary>Bubbles popped from the side in view.</summary>
    public int poppedBalls;

    /// <summary>Unpops every bubble.</summary>
    public void ResetMe()
    {
        foreach (var ball in popBalls)
        {
            ball.ResetMe();
        }

        poppedBalls = 0;
    }

    /// <summary>Counts pops, and answers whether the side in view is now done.</summary>
    public bool AddPopped(int v)
    {
        poppedBalls += v;
        return poppedBalls == popBalls.Length;
    }

    /// <summary>What was popped from the side that went away is what is left to pop from this one.</summary>
    public void AfterRotate() => poppedBalls = popBalls.Length - poppedBalls;

    /// <summary>Skin 0 is the toy's own look; any other shows the texture, a little darker.</summary>
    public void ChooseSkin(int index, Texture? tex)
    {
        for (var i = 0; i < skinnedMaterials.Length; i++)
        {
            var material = skinnedMaterials[i];
            material.MainTexture = index == 0 ? defaultTextures[Math.Min(i, defaultTextures.Length - 1)] : tex;
            material.Set("_Color", Times(c, index == 0 ? 0.9f : 0.7f));
        }
    }

    protected override void OnCreate()
    {
        c = Color.White;
        popBallsMRs = new MeshRenderer?[popBalls.Length];
        for (var i = 0; i < popBalls.Length; i++)
        {
            popBalls[i].myIndex = i;
            popBallsMRs[i] = popBalls[i].mySMR ?? popBalls[i].Owner.Get<MeshRenderer>();
        }
    }

    private static Color Times(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A * factor);
}
