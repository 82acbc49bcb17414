namespace SlimeToy.Helix;

// The ball's model and colour, and the marks that it leaves.
public sealed partial class HelixBall
{
    public const string ModelsFolder = "HelixOptimization/BallModels/";

    private static readonly Color WhiteHot = Color.Hex(0xfff3a0);
    private static readonly Color Amber = Color.Hex(0xff9420);
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>An empty entry is loaded when it is first shown, by its name in <see cref="modelsNames"/>.</summary>
    public required SceneObject?[] models;

    public required IReadOnlyList<string> modelsNames;

    /// <summary>Apart from the ball's own object, so that the squash leaves its collider alone.</summary>
    public required SceneObject modelsParent;

    public required Tween tweenScale;
    public required Func<Blot> blotPrefab;
    public required ParticleEmitter particleHit;
    public required ParticleEmitter particleFly;

    /// <summary>The size of the trail's drops before it reddens.</summary>
    public required float pf_startSize;

    /// <summary>Their size when it is fully red.</summary>
    public required float pf_endSize;

    public SceneObject? currentModel;

    /// <summary>What takes the ball's colour. The player's own slime has none, and so keeps its look.</summary>
    public MeshRenderer? mr;

    public Color basicColor = Color.White;
    public Color curColor;

    private Gradient grad = HeatingUp(Color.White);

    /// <summary>0 until it is immortal, and 1 once it is fully red.</summary>
    public float RedShare => Maths.InverseLerp(flyDistanceStartRed, flyDistanceEndRed, flyDistance);

    public void SetModel(int index)
    {
        currentModel?.Active = false;
        currentModel = models[index] ??= LoadModel(modelsNames[index]);
        currentModel.Active = true;
        mr = currentModel.Get<MeshRenderer>();
        Owner.LocalRotation = Quaternion.Identity;
        rb.MovesAlong = rb.TurnsAbout = Vector3.UnitY;
    }

    public void SetBasicColor(Color color)
    {
        basicColor = color;
        grad = HeatingUp(color);
        mr?.Color = color;
    }

    public void ChangeColor(Color color)
    {
        if (color != curColor)
        {
            curColor = particleFly.Color = color;
            mr?.Color = color;
        }
    }

    // Straight from green or blue to red, it would pass through mud.
    private static Gradient HeatingUp(Color cold) => new((0, cold), (0.2f, WhiteHot), (0.55f, Amber), (1, Red));

    private SceneObject LoadModel(string name) => modelsParent.Add(
        ResourcesLoader.LoadSceneObject(ModelsFolder + name)
        ?? throw new InvalidOperationException($"There is no ball model \"{name}\"."));

    private void ShowHeat()
    {
        ChangeColor(isImmortal ? grad.At(RedShare) : basicColor);
        var size = Maths.Lerp(pf_startSize, pf_endSize, RedShare);
        particleFly.Size = (size / 2, size);
    }

    private void Splash(Vector3 point)
    {
        particleHit.Color = curColor;
        particleHit.Owner.Position = point;
        particleHit.Play();
        tweenScale.Restart();
    }

    private void LeaveBlot(HelixPart part, float height)
    {
        var blot = blotPrefab();
        part.Owner.Add(blot.Owner).Position = Owner.Position with { Y = height };
        blot.ChangeColor(curColor);
    }
}
