namespace SlimeToy.PhysicsPuzzles;

/// <summary>The pipe that is drawn over a level's spout.</summary>
public sealed class HG_Tube : Component
{
    private const float DepthBehindSpout = 0.7f;

    public AlphaTween[] tweensAlpha = [];
    public HG_TubeSprite[] tubeSprites = [];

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
}
