/*
 * Makes the crystal and immortality pick-ups. The meshes are built once per instance and shared,
 * while each call to a template returns a new object with its own material, bonus rule and
 * trigger.
 */
namespace SlimeToy.Helix;

/// <summary>The templates of the bonuses.</summary>
internal sealed class Pickups
{
    private static readonly Vector2[] Bolt =
    [
        new(0.12f, 0.5f), new(-0.32f, -0.08f), new(-0.04f, -0.08f),
        new(-0.12f, -0.5f), new(0.32f, 0.1f), new(0.04f, 0.1f),
    ];

    // Built with the scene, since a pick-up appears in the middle of a fall.
    private readonly Mesh gem = ToyModels.Gem(Tone.Sky.Base);

    /// <summary>
    /// The bolt's farthest tip is 0.514 from the middle and the ring's inner edge 0.6 - 0.06 =
    /// 0.54, so the outline fits inside.
    /// </summary>
    private readonly Mesh boltInRing = new MeshBuilder()
        .Add(Meshes.Extrude(Bolt, 0.18f, 0.03f), color: Color.Hex(0xffd83a))
        .Add(Meshes.Torus(0.6f, 0.06f), color: Tone.Coral.Base, turn: new Vector3(90, 0, 0))
        .Build();

    public SceneObject Crystal() => Build(HelixBonus_Type.Crystal, gem, Tone.Sky);

    public SceneObject Immortality() => Build(HelixBonus_Type.Immortal, boltInRing, Tone.Sun);

    private static SceneObject Build(HelixBonus_Type type, Mesh mesh, Tone tone)
    {
        var material = Toy.Plastic(Color.White);
        material.Emission = tone.Base * 0.18f;
        // The rocking and swaying act on the model alone, so the trigger on the parent keeps
        // still.
        return new SceneObject(
            $"bonus {type}",
            new HelixBonus { bonusType = type, takeEffect = () => Effects.Burst(tone.Light, reach: 0.6f) },
            new Sphere3D(0.17f) { IsTrigger = true },
            Effects.Sparkles(0.42f, 0.42f, size: 0.16f),
            Toy.Shape("model", mesh, material).Scaled(0.32f).With(new Beckon(), new Sway(0, 0.025f, 1.4f)));
    }
}
