/*
 * Holds one set of physics values and passes them on in two steps: the copying constructor takes
 * them from another preset, and ApplyTo writes them to the slime's deformer. SlimeSettings copies
 * a table entry before applying it, so the sliders change the copy and the entry keeps its values.
 * A new value needs a line in both places, or it is lost on the way to the slime.
 */
namespace SlimeToy.Core;

/// <summary>A physics preset: the values that make the slime feel like one kind of slime.</summary>
public sealed class SlimeSetting()
{
    public string name = "";

    /// <summary>Whether the slime is poked all over when the preset is applied, so that it quivers.</summary>
    public bool isInitForces = true;

    public float refractionLevel;
    public float velocityDecay;
    public float stretchFactor;
    public float physicsSpeed;
    public float tightnessFactor;
    public bool isFixedDuringSwipe;
    public float materialStickiness;
    public float pokeEffect;
    public float relativeMovementConstraint;
    /// <summary>
    /// The three finger values start at 1 rather than 0, and GetNewRandomizeSlime leaves them
    /// there.
    /// </summary>
    public float fingerPressStrength = 1;
    public float fingerStrength = 1;
    public float fingerRadius = 1;
    public bool isFlipProtection;

    /// <summary>Copies a preset under another name.</summary>
    public SlimeSetting(SlimeSetting source, string name)
        : this()
    {
        // The fields are numbers, flags and a string, so the copy shares no changeable state with
        // its source.
        this.name = name;
        isInitForces = source.isInitForces;
        refractionLevel = source.refractionLevel;
        velocityDecay = source.velocityDecay;
        stretchFactor = source.stretchFactor;
        physicsSpeed = source.physicsSpeed;
        tightnessFactor = source.tightnessFactor;
        isFixedDuringSwipe = source.isFixedDuringSwipe;
        materialStickiness = source.materialStickiness;
        pokeEffect = source.pokeEffect;
        relativeMovementConstraint = source.relativeMovementConstraint;
        fingerPressStrength = source.fingerPressStrength;
        fingerStrength = source.fingerStrength;
        fingerRadius = source.fingerRadius;
        isFlipProtection = source.isFlipProtection;
    }

    public void ApplyTo(SlimeMeshDeformer slime)
    {
        slime.refractionLevel = refractionLevel;
        slime.velocityDecay = velocityDecay;
        slime.stretchFactor = stretchFactor;
        slime.physicsSpeed = physicsSpeed;
        slime.tightnessFactor = tightnessFactor;
        slime.isFixedDuringSwipe = isFixedDuringSwipe;
        slime.materialStickiness = materialStickiness;
        slime.pokeEffect = pokeEffect;
        slime.relativeMovementConstraint = relativeMovementConstraint;
        slime.fingerPressStrength = fingerPressStrength;
        slime.fingerStrength = fingerStrength;
        slime.fingerRadius = fingerRadius;
        slime.isFlipProtection = isFlipProtection;
        // Comes last, so that the forces start with the new values already in place.
        if (isInitForces)
        {
            slime.ApplyInitialForces();
        }
    }
}
