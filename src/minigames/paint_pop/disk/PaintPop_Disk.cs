namespace SlimeToy.PaintPop;

/// <summary>The target: a ring that is painted, and turns, by one part at every hit.</summary>
public sealed class PaintPop_Disk : Component
{
    private const int ParticlesPerHit = 40;

    /// <summary>In the order in which they come to face the slime.</summary>
    public required PaintPop_Part[] parts;
    public required RotationTween tweenRot;
    public required SoundClip[] soundsHit;

    /// <summary>Seconds of turning for each degree.</summary>
    public float rotationSpeed = 0.02f;

    /// <summary>The seconds that a part takes to grow, and those by which it follows the part before.</summary>
    public float tss_duration = 0.1f;
    public float tss_delay = 0.02f;

    public int curPartIndex;
    public int curSoundHitClipIndex;
    public PaintPop_EmptyDisk? curEmptyDisk;
    public PaintPop_WallRotation[] wallsRotation = [];
    public ParticleEmitter? tempParticle;
    public Vector3 startPosition;
    public Quaternion startRotation;

    public int maxIndex => parts.Length;

    /// <summary>The parts painted on this disk. Setting it redraws the bar.</summary>
    public int countColored
    {
        get;
        set
        {
            field = value;
            pp_controller.UpdateProgressBarUI();
        }
    }

    private static PaintPop_Controller pp_controller => PaintPop_Controller.Current;

    private static PaintPop_LevelController pp_levelController => pp_controller.pp_levelController;

    private static PaintPop_ColorsController pp_colorsController => pp_controller.pp_colorsController;

    public static void EndLastTweenScaleStart() => pp_controller.ChangeState(PaintPop_Controller_State.S1_Game);

    public void Reset()
    {
        Owner.Position = startPosition;
        ResetTurn();
    }

    /// <summary>Grows a blank disk, and shows the walls of its station.</summary>
    public void Init()
    {
        countColored = 0;
        curPartIndex = 0;
        ClearMaterials();
        ResetTurn();
        Recalculate_TweensScaleStart();
        PlayTweensScale(false);
        UpdateEmptyDisk();
    }

    public void OnShoot()
    {
        var part = parts[curPartIndex];
        pp_colorsController.ChangeMaterial_Part(part);
        tempParticle = PaintPop_ParticleList.Instance?.GetParticle();
        tempParticle?.Color = part.mr.Color;
        tempParticle?.Emit(ParticlesPerHit);
        part.ActivateTweenHit();

        countColored++;
        curPartIndex = (curPartIndex + 1) % maxIndex;
        RotateDisk(360f / maxIndex);
        PlayHitSound();
    }

    /// <summary>Hits come faster than a turn ends, so each adds to where the last one was going.</summary>
    public void RotateDisk(float angle)
    {
        tweenRot.From = Vector3.Lerp(tweenRot.From, tweenRot.To, tweenRot.Ease.Apply(tweenRot.Progress));
        tweenRot.To += Vector3.UnitY * angle;
        tweenRot.Duration = rotationSpeed * angle;
        tweenRot.Restart();
    }

    public void ClearMaterials()
    {
        foreach (var (index, part) in parts.Index())
        {
            part.mr.SharedMaterial = pp_colorsController.basic_BlackWhite[index % 2];
        }
    }

    public void RecalculateSettings() => Recalculate_TweensScaleStart();

    public void Recalculate_TweensScaleStart()
    {
        foreach (var (index, part) in parts.Index())
        {
            var growth = part.tweenScaleStart;
            growth.RealTime = false;
            (growth.From, growth.To) = (new Vector3(0.1f, 1, 0), Vector3.One);
            (growth.Duration, growth.Delay) = (tss_duration, tss_delay * index);
        }
    }

    /// <summary>Shrinks every part and, unless only resetting, lets them grow one after another.</summary>
    public void PlayTweensScale(bool isOnlyReset)
    {
        Array.ForEach(parts, part => part.tweenScaleStart.Rewind());
        if (!isOnlyReset)
        {
            pp_controller.soundDiskCreated.Play();
            Array.ForEach(parts, part => part.tweenScaleStart.Play());
        }
    }

    /// <summary>Takes the station of the current disk and shows its walls.</summary>
    public PaintPop_EmptyDisk UpdateEmptyDisk()
    {
        curEmptyDisk = pp_levelController.emptydisks[pp_controller.curDiskIndex];
        wallsRotation = curEmptyDisk.GetAllWallsRotation();
        curEmptyDisk.WallSetActive(true);
        return curEmptyDisk;
    }

    public void MoveToNextPoint() => Run(Move_Cor());

    /// <summary>Vanishes, and grows again at the next station, while the slime travels there.</summary>
    public IEnumerator<Wait> Move_Cor()
    {
        var seconds = pp_levelController.TIME_MOVE_TO_DISK;
        pp_controller.soundMoveToDisk.Play();
        curPartIndex = 0;
        countColored = 0;
        yield return Wait.Seconds(0.5f * seconds);

        PlayTweensScale(true);
        yield return Wait.Seconds(0.3f * seconds);

        Owner.Position = UpdateEmptyDisk().Owner.Position;
        Init();
        yield return Wait.Seconds(0.2f * seconds);

        pp_controller.soundMoveToDisk.Stop();
    }

    protected override void OnCreate()
    {
        startPosition = Owner.Position;
        startRotation = tweenRot.Owner.Rotation;
        parts[^1].tweenScaleStart.Finished += EndLastTweenScaleStart;
    }

    private void ResetTurn()
    {
        tweenRot.Stop();
        tweenRot.Owner.Rotation = startRotation;
        tweenRot.From = tweenRot.To = tweenRot.Owner.LocalEuler;
    }

    private void PlayHitSound()
    {
        if (SoundPlayer.Instance is { } player)
        {
            player.PlaySound(soundsHit[curSoundHitClipIndex], 1);
            curSoundHitClipIndex = (curSoundHitClipIndex + 1) % soundsHit.Length;
        }
    }
}
