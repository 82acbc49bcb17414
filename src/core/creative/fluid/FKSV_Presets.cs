/*
 * Holds the list of liquids and copies the stored choice into the fluid's fields. InitFluid must
 * run before Fluid.OnStart, which builds the paint sheet from them.
 */
namespace SlimeToy.Fluid_Kesv;

/// <summary>Gives the fluid the preset that was chosen in the hub.</summary>
public sealed class FKSV_Presets : Component
{
    public const string IndexKey = "FKSV_Presets_CurrentPresetIndex";

    /// <summary>
    /// A liquid is known by its position here, in the hub's tiles and in the stored index, so
    /// reordering makes a stored index pick another one.
    /// </summary>
    public static IReadOnlyList<FKSV_Preset> presets { get; } =
    [
        new(new(FluidPattern.Marble, 0xff4fa3, 0xffb3dc, 0xb44df5, 0x6a45f5, 0x55c4ff, 0xffe3f5)),
        new(new(FluidPattern.Rainbow, 0xff4f7b, 0xff9433, 0xffdf4d, 0x3de08f, 0x35aef5, 0x9a5cff), 560, 130),
        new(new(FluidPattern.Waves, 0x2450e0, 0x2a9cf5, 0x3ddbe8, 0xd6fbff, 0x5cf0c0, 0x1fb0d9), 620, 110),
        new(new(FluidPattern.Galaxy, 0x2b1a80, 0x5a2ee0, 0xc43df0, 0xff8cd9, 0x4d6bff, 0x3320a8), 480, 90),
        new(new(FluidPattern.Flower, 0xffd23d, 0xfff3e0, 0xffa8cf, 0xff5ca8, 0xb98cff, 0x7bf0c0), 420, 170),
        new(new(FluidPattern.Drops, 0xf2ff4d, 0x52f05c, 0x1fd9e8, 0x3d2bb8, 0xa32ef5, 0xff3dc4), 600, 210),
        new(new(FluidPattern.Hearts, 0xf5295c, 0xff7aa8, 0xffe6f0, 0xffa3c7, 0xff4f94, 0xc92f8f), 400, 150),
        new(new(FluidPattern.Flames, 0xffe966, 0xffb02e, 0xff7029, 0xf52e4d, 0x9e1f70, 0xff5c47), 540, 140),
    ];

    public int currentPresetIndex { get; private set; } = -1;

    public FKSV_Preset? currentPreset { get; private set; }

    public void InitFluid(FluidToy.Fluid fluid)
    {
        currentPresetIndex = Store.GetInt(IndexKey, -1);
        // With eight presets, 0 to 7 pass. A missing key gives -1, which is logged and becomes 0,
        // Marble; the store itself is not corrected.
        if (currentPresetIndex < 0 || currentPresetIndex >= presets.Count)
        {
            Log.Error("WrongIndex");
            currentPresetIndex = 0;
        }

        currentPreset = presets[currentPresetIndex];
        var image = currentPreset.image;

        fluid._force = currentPreset.force;
        fluid._exponent = currentPreset.exponent;
        // Nothing is poured yet: PaintSheet calls this once its target exists, and Pour's default
        // span of 1 covers the full screen height.
        fluid._initial = sheet => image.Pour(sheet);
        fluid.palette = image.Palette;
    }
}
