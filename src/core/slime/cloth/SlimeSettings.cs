/*
 * Holds the shapes and presets of the cloth body and moves the body from one preset to another.
 * SetSettings picks a preset, finds its shape through meshNumber, refills that shape's
 * coefficients, has the deformer's grid generate it and passes the preset on through
 * SetCurrentSettings. OnCreate publishes the component as Instance, and OnStart applies a preset
 * only when isSceneMenu is set. SaveClothSettings goes the other way and copies a live cloth into
 * a shape.
 */
namespace SlimeToy.Pet;

/// <summary>The shapes and presets of the cloth body.</summary>
public sealed class SlimeSettings : Component
{
    /// <summary>A body in this shape keeps its preset for good.</summary>
    private const int FinalMesh = 10;

    private const int HelixBallPreset = 109;

    public List<MeshSettings> meshSettings = [];
    public List<SlimeSetting> slimeSettings = [];
    public SlimeSetting? currentSettings;

    /// <summary>Applies <see cref="startSettingsIndex"/> at the start.</summary>
    public bool isSceneMenu;

    public int startSettingsIndex;

    /// <summary>What <see cref="SaveClothSettings"/> reads.</summary>
    public Cloth? cloth;

    /// <summary>The shape that <see cref="SaveClothSettings"/> writes.</summary>
    public int msi;

    public static SlimeSettings? Instance { get => field.OrNull(); private set; }

    public void SetSettings(int num)
    {
        // The test is on the preset in force, not on the one asked for, so the final shape can be
        // entered but not left.
        if (currentSettings?.meshNumber == FinalMesh)
        {
            return;
        }

        // While the helix ball is being made, num is ignored.
        bool isMakingBall = SlimeMaker.Instance?.currentMakeMode == MakeMode.M1_HelixBall;
        SlimeSetting preset = slimeSettings[isMakingBall ? HelixBallPreset : num];
        MeshSettings shape = meshSettings[preset.meshNumber];
        // The shorter array sets the count, so unequal lengths cannot overrun either one.
        var count = Math.Min(shape.cloth_maxDistance.Length, shape.cloth_collisionSphereDistance.Length);
        var coefficients = new ClothCoefficient[count];
        for (var i = 0; i < count; i++)
        {
            // The stored distance serves only as a flag. With a cloth_Distance of 0.5, stored
            // values of 0, 2 and 7 become 0, 0.5 and 0.5.
            var freedom = shape.cloth_maxDistance[i];
            coefficients[i] = new(freedom != 0 ? preset.cloth_Distance : 0, shape.cloth_collisionSphereDistance[i]);
        }

        shape.csc = coefficients;
        MeshDeformerInput.Instance?.forceOffset = preset.forceOffset;
        MeshDeformer.Instance?.grid?.Generate(shape);
        currentSettings = preset;
        SetCurrentSettings();
        BroGame.Instance?.SettingsWasChanged();
    }

    public void SetCurrentSettings()
    {
        if (currentSettings is not null)
        {
            MeshDeformer.Instance?.SetSettings(currentSettings);
        }
    }

    /// <summary>
    /// An authoring tool: records the pose, coefficients and collider of <see cref="cloth"/> as a shape.
    /// </summary>
    public void SaveClothSettings()
    {
        if (cloth is null)
        {
            return;
        }

        MeshSettings shape = meshSettings[msi];
        SceneObject body = cloth.Owner;
        (shape.tr_position, shape.tr_rotation, shape.tr_scale) = (body.Position, body.Euler, body.LocalScale);
        shape.cloth_maxDistance = [.. cloth.coefficients.Select(vertex => vertex.maxDistance)];
        shape.cloth_collisionSphereDistance = [.. cloth.coefficients.Select(vertex => vertex.collisionSphereDistance)];
        if (body.Get<Box3D>() is not { } box)
        {
            Log.Error("Box Collider Is NULL");
            return;
        }

        // A vertex with no freedom counts as border, by the same zero that pins it in SetSettings.
        shape.isVertexBorder = [.. cloth.coefficients.Select(vertex => vertex.maxDistance == 0)];
        (shape.boxColliderCenter, shape.boxColliderSize) = (box.Offset, box.Size);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (isSceneMenu)
        {
            SetSettings(startSettingsIndex);
        }
    }
}
