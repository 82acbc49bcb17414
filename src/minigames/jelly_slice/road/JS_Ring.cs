namespace SlimeToy.JellySlice;

/// <summary>One lane item: a knife slot with its knife, a pickup ring with its pickup, or a coin ring.</summary>
public sealed class JS_Ring : Component
{
    /// <summary>Percent chance that a key ring of the level shows its key.</summary>
    public const int KeyChance = 75;

    /// <summary>One knife or gate template for each knife type; empty where the type places none.</summary>
    public required Func<SceneObject>?[] knifePrefabs;

    public required SceneObject ringCenter;
    public required SceneObject takeObjects;
    public MeshRenderer? mr;
    public JS_Ring_Type ringType;
    public JS_Knife_Type knifeType = JS_Knife_Type.None;
    public JS_RoadGenerator_Colors color;

    private static JS_Controller Controller => JS_Controller.Instance!;

    public void Init()
    {
        var generator = JS_RoadGenerator.Instance!;
        switch (ringType)
        {
            case JS_Ring_Type.Selector:
                PlacePickup(generator);
                if (mr is not null)
                {
                    var glow = Brightest(generator.GetMaterialColor(color).Emission);
                    mr.OwnMaterial(0).Emission = glow * 0.5f;
                    mr.OwnMaterial(0).Color = glow;
                }

                break;
            case JS_Ring_Type.Ball when mr is not null:
                mr.OwnMaterial(0).Emission = generator.GetMaterialColor(color).Emission * 1.2f;
                if (knifeType is not (JS_Knife_Type.None or JS_Knife_Type.JumpToFinish)
                    && (int)knifeType < knifePrefabs.Length && knifePrefabs[(int)knifeType] is { } knife)
                {
                    ringCenter.Add(knife());
                }

                break;
        }
    }

    public void Take()
    {
        switch (ringType)
        {
            case JS_Ring_Type.Selector:
                Controller.RingTake(this, false);
                break;
            case JS_Ring_Type.Coin:
                Controller.RingTake(this, true);
                takeObjects.Active = false;
                Controller.sounds.takeCoin.Play();
                break;
        }
    }

    /// <summary>A colour scaled so that its largest component is 1.</summary>
    public static Color Brightest(Color color)
    {
        var most = MathF.Max(color.R, MathF.Max(color.G, color.B));
        return most <= 0 ? Color.White : new Color(color.R / most, color.G / most, color.B / most, 1);
    }

    private void PlacePickup(JS_RoadGenerator generator)
    {
        var pickup = color switch
        {
            JS_RoadGenerator_Colors.Key when !Controller.hasKey && Dice.Range(0, 100) < KeyChance => Key(),
            JS_RoadGenerator_Colors.Green => generator.takeShieldPrefab(),
            JS_RoadGenerator_Colors.Red => generator.takeSlimePrefab(),
            _ => null,
        };
        if (pickup is not null)
        {
            takeObjects.Add(pickup);
        }

        SceneObject Key()
        {
            Controller.hasKey = true;
            return generator.takeKeyPrefab();
        }
    }
}
