namespace SlimeToy.PhysicsPuzzles;

/// <summary>The pipe that is drawn over a level's spout.</summary>
public sealed class HG_Tube : Clickable
{
    private const float DepthBehindSpout = 0.7f;

    public AlphaTween[] tweensAlpha = [];
    public HG_TubeSprite[] tubeSprites = [];

    /// <summary>In pull-the-pin, starts the round as the scene starts.</summary>
    public bool pourOnStart;

    /// <summary>In pull-the-pin, starts the round when its collider is pressed.</summary>
    public bool pourOnClick;
    public bool wasPour;

    public HG_Tube() => Pressed += _ => PourIf(pourOnClick && !pourOnStart);

    /// <summary>In pull-the-pin, starts the round again.</summary>
    public void ResetTube()
    {
        wasPour = false;
        PourIf(true);
    }

    public void ResetTube(HG_WaterSpawn spawn)
    {
        Owner.Position = spawn.Owner.Position + Vector3.UnitZ * DepthBehindSpout;
        Owner.Rotation = spawn.Owner.Rotation;
        foreach (var tween in tweensAlpha)
        {
            tween.Stop();
            tween.Rewind();
        }
    }

    public void StartTubeAnimation() => Array.ForEach(tweensAlpha, tween => tween.Play());

    public void SetColors(Color[] colors) => Array.ForEach(tubeSprites, sprite => sprite.SetColors(colors));

    protected override void OnStart() => PourIf(pourOnStart);

    protected override void OnEnable() => Pet.PP_Controller.OnLevelReset += ResetTube;

    protected override void OnDisable() => Pet.PP_Controller.OnLevelReset -= ResetTube;

    private void PourIf(bool wanted)
    {
        if (wanted && !wasPour && Pet.PP_Controller.Instance is { } controller)
        {
            controller.FirstCurveWasCreated();
            wasPour = true;
        }
    }
}
