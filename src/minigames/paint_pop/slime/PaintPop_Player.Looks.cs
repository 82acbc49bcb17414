namespace SlimeToy.PaintPop;

// The slime's skin, its wobble, and how it shrinks as it spends itself.
public sealed partial class PaintPop_Player
{
    private const float ShrinkPerLevel = 0.5f;
    private const float SmallestScale = 0.2f;
    private const int PulseShape = 2;
    private const float PulsePeak = 30;
    private const float PulseSpeed = 200;

    public required SceneObject slime;
    public required ScaleTween tweenScaleSlime;

    /// <summary>Its blend shapes 0 and 1 wobble, and 2 pulses at a shot.</summary>
    public required MeshRenderer slimeSMR;

    /// <summary>One for each skin. A skin without one keeps the material worn before.</summary>
    public required Material?[] slimeMaterials;
    public required SceneObject[] models;
    public int curSlimeMaterialIndex;

    public float decreaseScaleDelta;
    public float random0;
    public float random1;
    public float blendShape2_min = 10;

    private Material? skinMaterial;

    private float PulseWeight
    {
        get => slimeSMR.GetBlendShapeWeight(PulseShape);
        set => slimeSMR.SetBlendShapeWeight(PulseShape, value);
    }

    public void SetSlimeMaterial(int num, bool isReInitColorController)
    {
        curSlimeMaterialIndex = num;
        skinMaterial = slimeMaterials.ElementAtOrDefault(num) ?? skinMaterial;
        SetSlimeMaterial(skinMaterial ?? slimeSMR.SharedMaterial);
        ShowModel(num);
        if (isReInitColorController)
        {
            // A round starts with one less, so a choice of skin brings the next level's surroundings.
            pp_colorsController.Init(pp_controller.currentLevel, true);
        }
    }

    /// <summary>Covers the skin until it is set again.</summary>
    public void SetSlimeMaterial(Material material) => slimeSMR.SharedMaterial = material;

    public void ResetSlimeMaterial() => SetSlimeMaterial(curSlimeMaterialIndex, false);

    public void DecreaseScale()
    {
        var scale = slime.LocalScale - new Vector3(decreaseScaleDelta);
        slime.LocalScale = scale.X > SmallestScale ? scale : new Vector3(SmallestScale);
    }

    public void UpdateBlendShapes()
    {
        slimeSMR.SetBlendShapeWeight(0, Wobble(random0));
        slimeSMR.SetBlendShapeWeight(1, Wobble(random1));
    }

    /// <summary>One pulse of the body, unless one is already under way.</summary>
    public IEnumerator<Wait> BlandShapes_Shoot_Cor()
    {
        if (PulseWeight != blendShape2_min)
        {
            yield break;
        }

        while (PulseWeight <= PulsePeak)
        {
            PulseWeight += PulseSpeed * Clock.Delta;
            yield return Wait.Frame;
        }

        // It ends on reaching the rest weight: a frame spent exactly there would let a second pulse start.
        while ((PulseWeight -= PulseSpeed * Clock.Delta) > blendShape2_min)
        {
            yield return Wait.Frame;
        }

        PulseWeight = blendShape2_min;
    }

    // A triangle wave from 0 to 100 and back in two seconds.
    private static float Wobble(float phase) => MathF.Abs((phase + (float)Clock.Total) * 50 % 100 - 50) * 2;

    private void ShowModel(int num)
    {
        if (num >= models.Length)
        {
            Log.Error("_index >= models.Length");
        }

        var shown = models.ElementAtOrDefault(num) ?? models[0];
        Array.ForEach(models, model => model.Active = model == shown);
    }
}
