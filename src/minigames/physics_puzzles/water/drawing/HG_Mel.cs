namespace SlimeToy.PhysicsPuzzles;

/// <summary>The look of one segment of a line: gel, with specks of glitter of which some are left out.</summary>
public sealed class HG_Mel : Component
{
    public required LineRenderer outline;
    public required LineRenderer gel;
    public required SpriteRenderer[] parts;

    public void Init(Color color)
    {
        RandomDestroy();
        Array.ForEach(parts, part => part.Color = color);
        (gel.Color, outline.Color) = (color, Tone.Of(color).Edge);
    }

    /// <summary>Removes about one part in three, and never two neighbours.</summary>
    public void RandomDestroy()
    {
        var wasRemoved = false;
        foreach (var part in parts)
        {
            wasRemoved = !wasRemoved && Dice.Range(0, 3) == 0;
            if (wasRemoved)
            {
                part.Owner.Destroy();
            }
        }
    }
}
