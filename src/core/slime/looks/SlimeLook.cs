using System.Text.Json.Serialization;

namespace SlimeToy.Core;

/// <summary>How one slime looks. Its material and pictures are made when they are first asked for.</summary>
public sealed class SlimeLook
{
    // A painted body takes four megabytes, so it is kept only while something wears it.
    private readonly WeakReference<Material?> material = new(null);

    private readonly Lazy<Color32[]> portraitBody;

    public SlimeLook() => portraitBody = new(() => SlimePortrait.PaintBody(this));

    /// <summary>Unique among all looks. It names resources and is not shown to the player.</summary>
    public required string Name { get; init; }

    public required SlimeFamily Family { get; init; }
    public required Relief Relief { get; init; }

    /// <summary>The number of the physics preset that feels the way this slime looks.</summary>
    public required int Preset { get; init; }

    public Wash Wash { get; set; } = Wash.Clouds;

    /// <summary>
    /// The colours that the wash runs through. A white slime has none, and a clear one has only its tint.
    /// </summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>The name of the small picture that is stirred into the body, if any.</summary>
    public string? MixIn { get; init; }

    /// <summary>With these the mix-in is one of the white mini items, tinted; without them it is a sticker.</summary>
    public IReadOnlyList<Color> MixInColors { get; set; } = [];

    /// <summary>The mix-in stands for the slime's swimming items, so only its pictures show it.</summary>
    public bool MixInSwims { get; init; }

    [JsonIgnore]
    public Material Material
    {
        get
        {
            if (!material.TryGetTarget(out Material? made))
            {
                material.SetTarget(made = SlimeMaterials.For(this));
            }

            return made;
        }
    }

    /// <summary>The slime in a glass jar with a lid.</summary>
    [JsonIgnore]
    public Art Jar => SlimeJar.Holding(this);

    /// <summary>
    /// Only the slime as it lies in a jar, to be tinted and shown under <see cref="SlimeJar.Glass"/>.
    /// </summary>
    [JsonIgnore]
    public Art Filling => SlimeJar.Filling(this);

    /// <summary>A glossy rounded square of the slime.</summary>
    [JsonIgnore]
    public Art Swatch => SlimeSwatch.Of(this);

    internal Color32[] PortraitBody => portraitBody.Value;

    internal bool IsWhite => Colors.Count == 0;

    /// <summary>A slime of one colour carries it in the material, where the player can change it.</summary>
    internal Color Tint => Colors.Count == 1 ? Colors[0] with { A = 0.92f } : Color.White;

    internal int Seed
    {
        get
        {
            var seed = 0;
            foreach (var letter in Name)
            {
                seed = (seed * 31 + letter) % 100003;
            }

            return seed;
        }
    }
}
