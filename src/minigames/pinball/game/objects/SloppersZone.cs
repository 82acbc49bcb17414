namespace SlimeToy.Pinball;

/// <summary>The two slopes above the flippers.</summary>
public sealed class SloppersZone : Component
{
    public required Sloper leftSlopper;
    public required Sloper rightSlopper;

    /// <summary>Set for a lower table that has no slopes.</summary>
    public bool isOff;

    /// <summary>Steam's 18th level is played without slopes, as is a lower table that has none.</summary>
    public SloppersZone Init(SceneObject parent)
    {
        var model = Core.Q.Model;
        if (isOff || (model.current_style == "steam" && model.current_level == "18"))
        {
            leftSlopper.Off();
            rightSlopper.Off();
        }

        return this;
    }
}
