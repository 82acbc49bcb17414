namespace SlimeToy.PaintPop;

/// <summary>The materials that the colour controller changes during a visit.</summary>
internal sealed class PaintPopMaterials
{
    private const string Folder = "minigames/paint_pop/scene/shaders/";

    private static readonly Shader WetShader = new(Shader.MeshVertex, Folder + "slime.frag");
    private static readonly Shader RainbowShader = new(Shader.MeshVertex, Folder + "rainbow.frag") { Batches = true };
    private static readonly Shader SkyShader = Shader.FullScreen(Folder + "sky.frag");

    private static readonly int[] Environments =
        [0xff8fd0, 0x62c4ff, 0xb08cff, 0x4fe0c0, 0xff8fa0, 0x7f9cff, 0xe58cff, 0x58d8f0];

    /// <summary>The lane's floor, which is paler than the sky so that it stands out against it.</summary>
    public Material Floor { get; } = Toy.Matte(Color.White).Set("_EmissionColor", new Vector3(0.2f));

    /// <summary>The lane's sides and the stations' rims.</summary>
    public Material Trim { get; } = Toy.Plastic(Color.White);

    public Material Sky { get; } = new(SkyShader);

    private static int LongestPalette => SkinCatalogue.Skins.Max(skin => skin.Paints.Length);

    public static Material Slime(Skin skin) => new Material(WetShader) { Color = skin.Body }.Set("_Swirl", skin.Swirl);

    public PaintPop_ColorsController Controller() => new()
    {
        basic_BlackWhite = [Toy.Plastic(Color.Hex(0xbab0dc)), Toy.Plastic(Color.White)],
        basic_Colored = [.. Enumerable.Range(0, LongestPalette).Select(_ => Toy.Plastic(Color.White))],
        rainbowMaterials =
        [
            Rainbow(Tone.Sun, new Vector3(0.9f, 0.9f, 0)),
            Rainbow(Tone.Pink, new Vector3(0, 2.2f, 0.8f)),
            Rainbow(Tone.Sky, new Vector3(-1.1f, 1.2f, 0.7f)),
        ],
        colorPresets = [.. SkinCatalogue.Skins.Select(skin => new PaintPop_ColorsController_Presets(skin.Paints))],
        colorsEnvironment = Array.ConvertAll(Environments, color => Color.Hex(color)),
        environmentMaterials = [Floor, Trim],
        environmentTextures = Lane.Patterns,
        backgroundGradient = Sky,
    };

    // The shader makes its own colours; the material's is that of the splashes.
    private static Material Rainbow(Tone splash, Vector3 bands) =>
        new Material(RainbowShader) { Color = splash.Light }.Set("_Bands", bands);
}
