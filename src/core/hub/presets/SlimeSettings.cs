namespace SlimeToy.Core;

/// <summary>The numbered table of physics presets, and the one that the slime has now.</summary>
public sealed class SlimeSettings : Component
{
    public const string ResourcePath = "SlimeSettings";

    private static SlimeSettings? instance;

    public List<SlimeSetting> slimeSettings = [];

    /// <summary>A copy of the preset applied last, which the player's sliders may change.</summary>
    public SlimeSetting currentSettings = new();

    /// <summary>Applies <see cref="startSettingsIndex"/> at the start.</summary>
    public bool isSceneMenu;

    public int startSettingsIndex;

    /// <summary>The presets that <see cref="GenerateSettings"/> keeps and takes as its models.</summary>
    public List<int> ignoreGenerate = [];

    /// <summary>The table in use. A scene that has none gets one.</summary>
    public static SlimeSettings Instance => instance.OrNull() ?? PlaceTable();

    public void SetSettings(int num)
    {
        currentSettings = new SlimeSetting(slimeSettings[num], slimeSettings[num].name);
        if (num is 116 or 117)
        {
            Clock.RequestedRate = 30;
        }

        if (SlimeMeshDeformer.Instance is not { } slime)
        {
            return;
        }

        currentSettings.ApplyTo(slime);
        BroGame.Instance?.SettingsWasChanged();
        if (num is 52 or 53)
        {
            slime.Owner.Add(new Lava());
        }
    }

    /// <summary>Replaces every preset that is not kept by a random one or a variation of a kept one.</summary>
    public void GenerateSettings(DiceRoller dice)
    {
        foreach (int num in Enumerable.Range(0, slimeSettings.Count).Except(ignoreGenerate))
        {
            SlimeSetting made = dice.Range(0, 2) == 1
                ? GetSimilarSlime(dice.Pick(ignoreGenerate), dice)
                : GetNewRandomizeSlime(dice);
            slimeSettings[num] = new SlimeSetting(made, slimeSettings[num].name);
        }
    }

    public static SlimeSetting GetNewRandomizeSlime(DiceRoller dice)
    {
        var preset = new SlimeSetting
        {
            velocityDecay = dice.Range(0, 0.05f),
            stretchFactor = dice.Range(0.003f, 0.03f),
            physicsSpeed = dice.Range(0.6f, 1),
            tightnessFactor = dice.Range(0.8f, 1.1f),
            isFixedDuringSwipe = dice.Range(0, 2) == 0,
        };
        if (dice.Range(0, 3) == 0)
        {
            if (dice.Range(0, 2) == 1)
            {
                preset.pokeEffect = dice.Range(0, 0.2f);
            }
            else
            {
                preset.materialStickiness = dice.Range(0, 0.2f);
            }
        }
        preset.relativeMovementConstraint = dice.Range(0f, 1f);
        return preset;
    }

    public SlimeSetting GetSimilarSlime(int num, DiceRoller dice)
    {
        var preset = new SlimeSetting(slimeSettings[num], "");
        float spread = dice.Range(0.1f, 0.3f);
        preset.velocityDecay *= Variation();
        preset.stretchFactor *= Variation();
        preset.physicsSpeed *= Variation();
        preset.tightnessFactor *= Variation();
        preset.materialStickiness *= Variation();
        preset.pokeEffect *= Variation();
        preset.relativeMovementConstraint *= Variation();
        return preset;

        float Variation() => 1 + spread * dice.Range(-1f, 1f);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (isSceneMenu)
        {
            SetSettings(startSettingsIndex);
        }
    }

    private static SlimeSettings PlaceTable()
    {
        SlimeSettings table = Templates.Load<SlimeSettings>(ResourcePath)
            ?? throw new InvalidOperationException($"The resource \"{ResourcePath}\" is not registered.");
        Scenes.Place(table.Owner);
        return table;
    }
}
