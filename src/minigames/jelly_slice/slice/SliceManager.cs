namespace SlimeToy.JellySlice;

/// <summary>
/// Cuts the jelly by the knives' planes and keeps its history, so that the medkit can undo the last cut. Health is
/// the volume left over the volume at the start. It also runs the shield, the medkit gauge, the skins and the
/// centring of the jelly under its carrier.
/// </summary>
public sealed class SliceManager : Component
{
    public const string SkinKey = "JS_Slime_LastModel";

    /// <summary>The gauge that makes the medkit ready.</summary>
    public const float MedkitFull = 100;

    // A mesh unit of the jelly in the world, where the speed particles' holder has its units: the jelly is scaled 2
    // in a container scaled 0.05.
    private const float SpeedAreaScale = 0.1f;

    public required SceneObject objectToCut;
    public required SceneObject planeGO;
    public required SceneObject shield;
    public required Material shieldMaterial;
    public required Material matJellyShader;
    public required Material matBubblesShader;
    public required Material matJellyNoShader;
    public required Material matBubblesNoShader;
    public required Material shaderCut;
    public required Material noShaderCut;
    public required MaterialInfo[] matInfoJelly;
    public required MaterialInfo[] matInfoBubbles;
    public required PositionTween tweenTremor;
    public required ProgressBar healthLevel;
    public required Sprite medkitFill;
    public required Widget medkitReady;
    public required SceneObject camera1;
    public required SceneObject camera2;
    public required SceneObject cameraRig;
    public required PositionTween cameraTweener;
    public required RotationTween cameraRotator;
    public required Light dirLight;
    public required Camera backgroundCamera;
    public required Func<SceneObject> particleJellyDamage;
    public required Func<SceneObject> particleJellyDeath;
    public required Func<SceneObject> particleKnifeDestroy;
    public required Func<SceneObject> particleShield;
    public required Func<SceneObject> particleFinish;
    public required ParticleEmitter particleMedkit;
    public SceneObject? particleMainTrail;

    /// <summary>Streaks that rush past the jelly while it rides; they take the skin's colour.</summary>
    public ParticleEmitter? particleSpeed;

    /// <summary>The far sky, the candy hills before it and the haze at their feet, all tinted by the health.</summary>
    public SpriteRenderer? bgSprite;
    public SpriteRenderer? bgUpper;
    public SpriteRenderer? bgBottom;

    /// <summary>What the finish camera keeps in the middle of its view as it swings round.</summary>
    public SceneObject? finishLookAt;

    /// <summary>The shrink-wrap tool: a sphere wrapped round a copy of the live jelly.</summary>
    public ShrinkWrapSphere? wrapper;
    public SceneObject? testCube;
    public SceneObject? fakeSlime;

    /// <summary>Sky tints at full health and with no jelly left, top and bottom.</summary>
    public Color col1 = Color.Hex(0xc4e6ff);
    public Color col2 = Color.Hex(0xffb3b3);
    public Color col1up = Color.Hex(0xffd9f0);
    public Color col2up = Color.Hex(0xff8a8a);

    /// <summary>Half of what a slime pays while the medkit is ready.</summary>
    public int fullMedKitMoney = 5;

    /// <summary>The number keys that grant a medkit or a shield, for a developer only.</summary>
    public bool isDeveloperKeys;

    public List<SceneObject> objectList = [];
    public float maxVolume;
    public float curVolume;
    public bool isShield;
    public float medkitLevel;
    public int currentMedkitMoney = 5;
    public int currentColor;
    public Vector3 tmp;
    public float curWidth = 1;
    public float origWidth = 1;
    public int _sliceId;

    private Color tmpCol;
    private Color tmpColUp;
    private Color skyTop;
    private Color skyBottom;

    public static SliceManager? Instance { get => field.OrNull(); private set; }

    public SliceableCollider Piece => objectToCut.Get<SliceableCollider>()!;

    public MeshRenderer JellyRenderer => objectToCut.Get<MeshRenderer>()!;

    /// <summary>The colour of the skin in use.</summary>
    public Color JellyColor => matInfoJelly[currentColor].color_1;

    /// <summary>Health, from 1 for a whole jelly down.</summary>
    public float Health => maxVolume > 0 ? curVolume / maxVolume : 1;

    public bool IsMedkitReady => medkitLevel >= MedkitFull;

    /// <summary>Restores the uncut jelly, and empties the shield and the gauge, for a new attempt.</summary>
    public void Init()
    {
        camera1.Active = true;
        camera2.Active = false;
        RestoreWhole();
        maxVolume = VolumeOf(JellyRenderer.Mesh!);
        Piece.myVolume = curVolume = maxVolume;
        objectToCut.Active = true;
        MakeCurrentVisible(true);
        tmp = Vector3.Zero;
        StartCentralization();
        objectToCut.LocalPosition = tmp;
        SetMaterialShader(null);
        if (isShield)
        {
            BreakShield(true);
        }

        tweenTremor.Running = false;
        medkitLevel = 0;
        UpdateMedkitGUI();
    }

    /// <summary>A whole jelly again, where the last was lost; the gauge and the shield stay.</summary>
    public void SecondChance()
    {
        RestoreWhole();
        objectToCut.Active = true;
        MakeCurrentVisible(true);
        curVolume = maxVolume;
        StartCentralization();
    }

    /// <summary>Cuts the live jelly by the plane of a knife. False when the shield took it or nothing was cut.</summary>
    public bool SliceMe(SceneObject knife)
    {
        if (BreakShield(false))
        {
            return false;
        }

        planeGO.Position = knife.Position;
        planeGO.Rotation = knife.Rotation;
        _sliceId++;
        var normal = planeGO.Up;
        var plane = new Plane(normal, -Vector3.Dot(normal, planeGO.Position));
        if (!Piece.Slice(plane))
        {
            return false;
        }

        var splash = particleJellyDamage();
        splash.Get<ParticleEmitter>()?.Color = JellyColor;
        Burst(splash, 2);
        JS_Ball.Instance?.PublicVibrate(20);
        return true;
    }

    /// <summary>False without a shield. With one, it breaks it after a moment, taking every cut until then.</summary>
    public bool BreakShield(bool isInstant)
    {
        if (!isShield)
        {
            return false;
        }

        Run(BreakShieldRoutine(isInstant), "shield break");
        return true;
    }

    public void ActivateShield()
    {
        if (isShield)
        {
            return;
        }

        isShield = true;
        particleMainTrail?.Active = true;
        ShieldParticle();
        tweenTremor.Running = false;
        shield.Active = true;
        JS_Controller.Instance?.sounds.takeShield.Play();
        UpdateShield();
    }

    /// <summary>One slime for the gauge; once it is full, slimes pay coins instead.</summary>
    public void AddMedkitLevel()
    {
        JS_Controller.Instance?.sounds.takeSlime.Play();
        var wasReady = IsMedkitReady;
        if (wasReady)
        {
            currentMedkitMoney = 2 * fullMedKitMoney;
            RewardedVideoController.Instance?.AddCurrency(currentMedkitMoney, true, true);
        }

        medkitLevel += 10.1f;
        if (!wasReady && IsMedkitReady)
        {
            JS_Controller.Instance?.sounds.medkitAvailable.Play();
        }

        UpdateMedkitGUI();
    }

    public void TutorialMedkit()
    {
        medkitLevel = 90;
        AddMedkitLevel();
    }

    /// <summary>
    /// Undoes the last cut. Not after the attempt is over or the gate has shaped the jelly: the piece brought back
    /// would show where nothing should.
    /// </summary>
    public void UseMedkit()
    {
        var controller = JS_Controller.Instance;
        if (!IsMedkitReady || objectList.Count <= 1 || controller?.state == JS_Controller_State.S6_End
            || GatesController.Instance?.HasCut == true)
        {
            return;
        }

        objectList[^1].Destroy();
        objectList.RemoveAt(objectList.Count - 1);
        objectToCut = objectList[^1];
        objectToCut.Active = true;
        curVolume = Piece.myVolume;
        StartCentralization();
        medkitLevel = 0;
        particleMedkit.Play();
        controller?.sounds.medkitUsed.Play();
        JS_Ball.Instance?.PublicVibrate(20);
        if (isShield)
        {
            UpdateShield();
        }

        UpdateMedkitGUI();
    }

    public void UpdateMedkitGUI()
    {
        medkitFill.Fill = Math.Min(1, medkitLevel / MedkitFull);
        medkitReady.Active = IsMedkitReady;
    }

    /// <summary>Dresses the jelly and its bubbles in skin i.</summary>
    public void SetColor(int i)
    {
        // A stored skin that no longer exists is the free one.
        currentColor = i >= 0 && i < matInfoJelly.Length ? i : 0;
        var (jelly, bubbles) = (matInfoJelly[currentColor], matInfoBubbles[currentColor]);
        JellyLook.Apply(matJellyShader, jelly);
        JellyLook.Apply(matJellyNoShader, jelly);
        JellyLook.Apply(shaderCut, jelly, isCut: true);
        JellyLook.Apply(noShaderCut, jelly, isCut: true);
        JellyLook.Apply(matBubblesShader, bubbles);
        JellyLook.Apply(matBubblesNoShader, bubbles);
        JS_Ball.Instance?.trail?.StartColor = jelly.color_1 with { A = 0.3f };
        particleSpeed?.Color = jelly.color_1;
    }

    /// <summary>The shaded set, on a renderer or on the live jelly and its bubbles.</summary>
    public void SetMaterialShader(MeshRenderer? r)
    {
        Dress(r ?? JellyRenderer, matJellyShader, shaderCut);
        foreach (var bubble in Bubbles(objectToCut))
        {
            bubble.SharedMaterial = matBubblesShader;
        }
    }

    /// <summary>The plain set, for a falling piece, the gate and the shield.</summary>
    public void SetMaterial(MeshRenderer? r) => Dress(r ?? JellyRenderer, matJellyNoShader, noShaderCut);

    public void ShieldParticle() => Burst(particleShield(), 2);

    public void DeathParticle() => Burst(particleJellyDeath(), 2);

    public void PlayFinish() => Burst(particleFinish(), 5);

    public void MakeCurrentVisible(bool f)
    {
        tweenTremor.Running = f && JS_Controller.Instance?.state == JS_Controller_State.S1_Jumping;
        JellyRenderer.Enabled = f;
        Piece.MakeCurrentVisible(f);
    }

    /// <summary>The finish camera takes over from the run camera, and swings round the jelly.</summary>
    public void RotateCameraOnFinish()
    {
        cameraRig.LocalEuler = Vector3.Zero;
        camera1.Active = false;
        camera2.Active = true;
        camera2.Position = camera1.Position;
        camera2.Rotation = camera1.Rotation;
        cameraTweener.From = camera2.LocalPosition;
        cameraTweener.Restart();
        cameraRotator.Restart();
    }

    /// <summary>Measures the live jelly again: where it must sit, how wide it is, and the health.</summary>
    public void StartCentralization()
    {
        UpdateHealth();
        var bounds = JellyRenderer.Mesh!.Bounds;
        var (c, s) = (bounds.Centre, bounds.Size);
        tmp = new Vector3(-2 * c.X, s.Y - 2 * c.Y, -2 * c.Z);
        curWidth = s.X;
        particleSpeed?.Shape = EmitterShape.Box(s.X * SpeedAreaScale, s.Y * SpeedAreaScale, s.Z * SpeedAreaScale);
        if (objectList.Count <= 1)
        {
            origWidth = curWidth;
        }
    }

    public void UpdateHealth() => healthLevel.Value = Health;

    /// <summary>One step of the sky towards the tint of the health left.</summary>
    public void UpdateBG()
    {
        var t = Health;
        tmpCol = Mix(col1, col2, t);
        tmpColUp = Mix(col1up, col2up, t);
        skyTop = Color.Lerp(skyTop, tmpColUp, Maths.Clamp01(Clock.Delta));
        skyBottom = Color.Lerp(skyBottom, tmpCol, Maths.Clamp01(Clock.Delta));
        backgroundCamera.Backdrop?.Set("_Top", skyTop).Set("_Middle", Color.Lerp(skyTop, skyBottom, 0.5f)).Set("_Bottom", skyBottom);
        bgUpper?.Color = Color.Lerp(skyTop, Tone.Violet.Light, 0.35f);
        bgUpper?.BottomColor = skyTop with { A = 0 };
        bgSprite?.Color = Color.Lerp(skyBottom, Tone.Violet.Light, 0.55f);
        bgSprite?.BottomColor = Color.Lerp(skyTop, Tone.Pink.Light, 0.5f);
        bgBottom?.Color = skyBottom with { A = 0 };
        bgBottom?.BottomColor = Color.Lerp(skyBottom, Color.White, 0.7f);
    }

    /// <summary>
    /// Wraps a sphere round the live jelly's shape: the test cube, away from the road, takes its mesh at its size,
    /// with a collider, and the sphere shrinks onto it. The wrapped sphere shows, and the jelly no longer does.
    /// </summary>
    public void ReWrap()
    {
        if (wrapper is null || testCube is null || fakeSlime is null)
        {
            return;
        }

        var mesh = JellyRenderer.Mesh!;
        testCube.WorldScale = objectToCut.WorldScale;
        testCube.Get<MeshRenderer>()?.Mesh = mesh;
        testCube.Get<MeshCollider3D>()?.Mesh = mesh;
        wrapper.target = testCube;
        wrapper.WrapMe();
        fakeSlime.Get<MeshRenderer>()?.Mesh = wrapper.Wrapped;
        (fakeSlime.Position, fakeSlime.Rotation) = (wrapper.Owner.Position, wrapper.Owner.Rotation);
        fakeSlime.Active = true;
        JellyRenderer.Enabled = false;
    }

    public void TryFixNormals()
    {
        JellyRenderer.Mesh!.RecalculateNormals();
        JellyRenderer.Mesh.RecalculateTangents();
    }

    /// <summary>Puts every triangle of the live jelly into its first sub-mesh.</summary>
    public void TryUniteSubmeshes()
    {
        var mesh = JellyRenderer.Mesh!;
        var all = Enumerable.Range(0, mesh.SubMeshCount).SelectMany(mesh.GetTriangles).ToArray();
        mesh.Triangles = all;
    }

    /// <summary>What a closed mesh holds, in its own units: the scale of its object does not enter.</summary>
    public static float VolumeOf(Mesh mesh) => MathF.Abs(MeshSlicer.Volume(mesh));

    /// <summary>Each cut adds a cap in a sub-mesh of its own, which takes the cut faces' material.</summary>
    public void DressCuts(MeshRenderer renderer)
    {
        var cut = renderer.SharedMaterials.Count > 1 ? renderer.SharedMaterials[1]
            : renderer.SharedMaterial == matJellyNoShader ? noShaderCut : shaderCut;
        for (var slot = renderer.SharedMaterials.Count; slot < renderer.Mesh!.SubMeshCount; slot++)
        {
            renderer.SetMaterial(slot, cut);
        }
    }

    /// <summary>Hangs a piece on the carrier: it becomes the live jelly.</summary>
    public void Hang(SceneObject piece) => objectToCut = piece;

    protected override void OnCreate()
    {
        Instance = this;
        (skyTop, skyBottom) = (col1up, col1);
    }

    protected override void OnStart()
    {
        SetColor(Store.GetInt(SkinKey));
        JS_GUIHelper.ApplyShadows();
    }

    protected override void OnLateFrame()
    {
        if (camera2.Active && finishLookAt is not null)
        {
            camera2.LookAt(finishLookAt.Position + new Vector3(0, 0.03f, 0));
        }
    }

    protected override void OnFrame()
    {
        DeveloperKeys();
        StreakWhileRiding();
        LerpToCenter();
        UpdateShieldScale();
        UpdateBG();
    }

    private static Color Mix(Color full, Color empty, float t) =>
        new(full.R * t + empty.R * (1 - t), full.G * t + empty.G * (1 - t), full.B * t + empty.B * (1 - t), 1);

    private static void Dress(MeshRenderer renderer, Material skin, Material cut)
    {
        renderer.SetMaterial(0, skin);
        for (var slot = 1; slot < renderer.SharedMaterials.Count; slot++)
        {
            renderer.SetMaterial(slot, cut);
        }
    }

    private static IEnumerable<MeshRenderer> Bubbles(SceneObject jelly) =>
        jelly.Children.Select(child => child.Get<MeshRenderer>()).OfType<MeshRenderer>();

    private void DeveloperKeys()
    {
        if (!isDeveloperKeys)
        {
            return;
        }

        if (Input.WasPressed(Key.Digit1))
        {
            medkitLevel = MedkitFull;
            UseMedkit();
        }
        else if (Input.WasPressed(Key.Digit2))
        {
            ActivateShield();
        }
        else if (Input.WasPressed(Key.Digit3))
        {
            TryFixNormals();
        }
    }

    private void StreakWhileRiding()
    {
        var riding = JS_Controller.Instance?.state is JS_Controller_State.S1_Jumping or JS_Controller_State.S4_JumpToNext
            && JellyRenderer.Enabled && objectToCut.ActiveInTree;
        if (particleSpeed is { } speed && riding != speed.IsEmitting)
        {
            if (riding)
            {
                speed.Play();
            }
            else
            {
                speed.Stop();
            }
        }
    }

    private void LerpToCenter()
    {
        if (JS_Ball.Instance?.trail is { } trail)
        {
            trail.StartWidth = Maths.Lerp(trail.StartWidth, curWidth * 0.06f, Clock.Delta);
        }

        particleSpeed?.Owner.LocalPosition = new Vector3(tmp.X * 0.5f, tmp.Y, tmp.Z * 0.5f);
        objectToCut.LocalPosition += (tmp - objectToCut.LocalPosition) * Maths.Clamp01(Clock.Delta * 6);
        shield.LocalPosition = objectToCut.LocalPosition;
    }

    private void UpdateShieldScale()
    {
        if (isShield)
        {
            shield.LocalScale = objectToCut.LocalScale * 1.1f;
        }
    }

    private void UpdateShield()
    {
        SetMaterial(null);
        foreach (var bubble in Bubbles(objectToCut))
        {
            bubble.SharedMaterial = matBubblesNoShader;
        }

        var shell = shield.Get<MeshRenderer>()!;
        shell.Mesh = JellyRenderer.Mesh;
        for (var slot = 0; slot < JellyRenderer.SharedMaterials.Count; slot++)
        {
            shell.SetMaterial(slot, shieldMaterial);
        }
    }

    private IEnumerator<Wait> BreakShieldRoutine(bool isInstant)
    {
        yield return isInstant ? Wait.EndOfFrame : Wait.Seconds(0.2f);
        if (!isShield)
        {
            yield break;
        }

        isShield = false;
        particleMainTrail?.Active = false;
        if (!isInstant)
        {
            tweenTremor.Running = true;
            ShieldParticle();
        }

        SetMaterialShader(null);
        shield.Active = false;
    }

    /// <summary>The first entry becomes the live jelly again, and every later one goes.</summary>
    private void RestoreWhole()
    {
        if (objectList.Count > 0)
        {
            objectToCut = objectList[0];
            objectToCut.Active = true;
            foreach (var later in objectList.Skip(1))
            {
                later.Destroy();
            }
        }

        objectList = [objectToCut];
    }

    private void Burst(SceneObject effect, float seconds)
    {
        var holder = objectToCut.Parent ?? Owner;
        holder.Add(effect);
        effect.Position = objectToCut.Position;
        effect.SetParent(Owner.Root, keepWorldPose: true);
        effect.Destroy(seconds);
    }
}
