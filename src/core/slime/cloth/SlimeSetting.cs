namespace SlimeToy.Pet;

/// <summary>A preset of the cloth body.</summary>
public sealed class SlimeSetting
{
    public string name = "";
    public float springForce;

    /// <summary>The squared distance from its rest at which a held vertex lets go.</summary>
    public float followFinger;

    public float cloth_Distance;
    public bool isActiveTouchMove = true;
    public float damping = 5;
    public bool isWater;
    public float waterFactor;
    public bool isWater2;
    public float waterFactor2;
    public bool is3d;

    /// <summary>The place of the body's shape in <see cref="SlimeSettings.meshSettings"/>.</summary>
    public int meshNumber;

    public AdditionalSettings? additionalSettings;
    public float forceOffset = -2;
}
