namespace SlimeToy.SlimeHit;

/// <summary>Builds each level's ring, and clears it away after a win or a loss.</summary>
public sealed class SlimeHit_LevelGenerator : Component
{
    /// <summary>Levels beyond the last preset cycle through those from this one on.</summary>
    public const int FirstRepeatedPreset = 105;

    public readonly List<SlimeHit_Part> parts = [];

    public required SlimeHit_ColorsController_LevelGenerator[] presets;
    public required Func<SlimeHit_Part> prefabParts;
    public required SceneObject center;
    public required int countParts;

    /// <summary>The ring's radius.</summary>
    public required float distance;

    public required Mesh basicMesh;
    public required MeshRenderer slimeMeshFilter;
    public required Material slimeMaterial;
    public required Lazy<Texture>[] normalMaps;
    public required Material materialHitted;
    public required ScaleTween startTweenScale;
    public required ScaleTween loseTweenScale;

    public SlimeHit_ColorsController_LevelGenerator currentSettings = new(0, 0);
    public Quaternion[] localRotations = [];

    /// <summary>When clear, the parts take the rotations that are kept in <see cref="localRotations"/>.</summary>
    public bool recalculateRotations = true;

    /// <summary>The angle of the part that is being placed.</summary>
    public float angle;

    public static SlimeHit_LevelGenerator? Instance { get => field.OrNull(); private set; }

    private static SlimeHit_Controller Game => SlimeHit_Controller.Instance!;

    public int PresetIndex(int levelIndex) => levelIndex < presets.Length
        ? levelIndex
        : FirstRepeatedPreset + (levelIndex - FirstRepeatedPreset) % (presets.Length - FirstRepeatedPreset);

    public void Init(int levelIndex)
    {
        currentSettings = presets[PresetIndex(levelIndex)];
        Game.SetCountAttempts(currentSettings.countAttempts);
        Generate();
        SetCountHittedParts(currentSettings.countHitted);
        slimeMaterial.NormalMap = normalMaps[levelIndex % normalMaps.Length].Value;
    }

    /// <summary>Lays the parts out and grows the ring in. Throws wait until it has grown.</summary>
    public void Generate()
    {
        if (recalculateRotations)
        {
            localRotations = new Quaternion[countParts];
        }

        for (var i = 0; i < countParts; i++)
        {
            parts.Add(PlacePart(i));
        }

        startTweenScale.Restart();
        Game.isStart = false;
    }

    public void SetCountHittedParts(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Dice.Pick(PartsThatAre(SlimeHit_Part_State.basic)).ChangeState(SlimeHit_Part_State.hited);
        }

        if (Game.IsBoss())
        {
            var colors = Game.colorsController.colorsForBoss;
            PartsThatAre(SlimeHit_Part_State.hited).ForEach(part => part.ChangeColor(Dice.Pick(colors)));
        }
    }

    /// <param name="isJustDestroy">The parts vanish, in place of flying off.</param>
    public void DestroyAllParts(bool isJustDestroy)
    {
        foreach (var part in parts)
        {
            if (isJustDestroy)
            {
                part.Owner.DestroyNow();
            }
            else
            {
                part.ChangeState(SlimeHit_Part_State.destroy);
            }
        }

        parts.Clear();
    }

    /// <summary>Shrinks the ring away, and then starts the level again.</summary>
    public void Lose() => loseTweenScale.Restart();

    public void EndStartTween() => Game.isStart = true;

    public void EndLoseTween()
    {
        DestroyAllParts(isJustDestroy: true);
        Game.Init();
    }

    /// <summary>Gives the slime a mesh that reads its texture by the distance from the vertical axis.</summary>
    public void GenerateMeshForSlime() => slimeMeshFilter.Mesh = new Mesh
    {
        Name = "slime",
        Vertices = basicMesh.Vertices,
        Triangles = basicMesh.Triangles,
        Normals = basicMesh.Normals,
        Uv = Array.ConvertAll(basicMesh.Vertices, vertex => new Vector2(0.5f, 2 * (vertex with { Y = 0 }).Length())),
    };

    protected override void OnCreate() => Instance = this;

    private List<SlimeHit_Part> PartsThatAre(SlimeHit_Part_State state) => parts.FindAll(part => part.state == state);

    private SlimeHit_Part PlacePart(int index)
    {
        angle = 360f / countParts * index;
        var outward = Angles.Direction(angle).WithZ();
        if (recalculateRotations)
        {
            // In the ring's own space: after a loss it is rebuilt at no size, and has no directions in the world.
            localRotations[index] = Angles.Facing(-outward, up: Vector3.UnitZ);
        }

        var part = prefabParts();
        part.Owner.LocalPosition = outward * distance;
        part.Owner.LocalRotation = localRotations[index];
        center.Add(part.Owner);
        return part;
    }
}
