namespace SlimeToy.Roads;

/// <summary>A ring across a lane of the colour road.</summary>
public sealed class SR_Ring : Component
{
    public SR_Ring_Type ringType;
    public SR_RoadGenerator_Colors color;

    /// <summary>Where the ring's middle is: its x is tested, and the take's burst is placed there.</summary>
    public required SceneObject ringCenter;

    /// <summary>Hidden once the ring is taken.</summary>
    public required SceneObject takeObjects;

    public required MeshRenderer mr;

    /// <summary>A selector shows its colour in its second material; a ball ring is all its colour.</summary>
    public void Init()
    {
        if (SR_RoadGenerator.Instance is not { } generator)
        {
            return;
        }

        var material = generator.GetMaterialColor(color);
        if (ringType == SR_Ring_Type.Selector)
        {
            mr.OwnMaterial(1).Color = material.Color;
        }
        else if (ringType == SR_Ring_Type.Ball)
        {
            mr.SharedMaterial = material;
        }
    }

    public void Take() => SR_Controller.Instance?.RingTake(this, ringType != SR_Ring_Type.Selector);
}
