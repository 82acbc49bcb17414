namespace SlimeToy.PhysicsPuzzles;

/// <summary>Keeps the line that says how to play in view for as long as the tutorial hand is.</summary>
public sealed class LessonLine : Component
{
    protected override void OnLateFrame()
    {
        if (HG_Tutorial.Instance is not { Enabled: true })
        {
            Owner.Active = false;
        }
    }
}
