namespace SlimeToy.Helix;

/// <summary>A prepared ball.</summary>
public sealed class HelixBallsSettings_Ball
{
    /// <summary>An index into <see cref="HelixBall.models"/>.</summary>
    public int ballModel;

    /// <summary>Without one, the model keeps its own.</summary>
    public Material? material;

    /// <summary>It takes the level's colour in place of <see cref="color"/>.</summary>
    public bool isNeedUseBasicColor;

    public Color color = Color.White;
    public bool isUserSlime;
}
