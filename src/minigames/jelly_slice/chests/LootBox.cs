namespace SlimeToy.JellySlice;

/// <summary>
/// One chest of the room: tapped, it comes forward, its lid swings open and it shows gold or a new skin. Its poses
/// are drawn by code; "idle" rocks it, "show" opens it and calls <see cref="GetReward"/> when the lid is up.
/// </summary>
public sealed class LootBox : Component
{
    public required LootBoxSelectAnimation lootBoxSelectAnimation;
    public required SceneObject lid;
    public required SceneObject domino;
    public required SceneObject gold;
    public required SceneObject glowGold;
    public required Func<SceneObject> effect;
    public ParticleEmitter? effectGold;
    public float delayIdle = 0.6f;
    public bool isMoney;
    public Vector3 startPosition;

    /// <summary>How fast it rocks while idle; each box draws its own, so that they rock out of step.</summary>
    public float speedIdle = 1;

    private float idleTime;
    private bool isIdle = true;

    public bool IsOpening { get; private set; }

    public void SetTrigger(string trigger)
    {
        if (trigger == "idle")
        {
            (isIdle, IsOpening) = (true, false);
            lid.LocalEuler = Vector3.Zero;
        }
        else if (trigger == "show")
        {
            isIdle = false;
            new Sequence { RealTime = false }
                .Animate(0.35f, Ease.OutBack, t => lid.LocalEuler = new Vector3(-110 * t, 0, 0))
                .Call(GetReward)
                .RunOn(Owner);
        }
    }

    public void Tap(bool money)
    {
        isMoney = money;
        IsOpening = true;
        var box = Owner.Parent!;
        startPosition = box.Position;
        lootBoxSelectAnimation.SelectBox(box, () => SetTrigger("show"));
        ChestsManager.Instance?.SetBlock(true);
    }

    public void RestartEffects()
    {
        gold.Active = glowGold.Active = domino.Active = false;
        IsOpening = false;
    }

    /// <summary>The lid is up: the reward shows, and the box goes home.</summary>
    public void GetReward()
    {
        var box = Owner.Parent!;
        var burst = Owner.Root.Add(effect());
        burst.Position = box.Position - Vector3.UnitZ * 0.3f;
        burst.Destroy(2);
        var (from, home) = (box.Position, startPosition);
        new Sequence { RealTime = false }
            .Pause(delayIdle)
            .Animate(0.3f, Ease.InOut, t => box.Position = Vector3.Lerp(from, home, t))
            .RunOn(box);
        var sounds = JS_Controller.Instance?.sounds;
        if (isMoney)
        {
            sounds?.chestOpened.Play();
            gold.Active = true;
            effectGold?.Play();
            domino.Active = false;
            glowGold.Active = true;
            new Sequence { RealTime = false }.Animate(0.3f, Ease.OutBack, t => glowGold.LocalScale = new Vector3(t)).RunOn(glowGold);
        }
        else
        {
            sounds?.skinFromChest.Play();
            gold.Active = false;
            domino.Active = true;
            new Sequence { RealTime = false }.Animate(0.4f, Ease.OutBack, t => domino.LocalScale = new Vector3(t)).RunOn(domino);
        }

        After(delayIdle, () =>
        {
            IsOpening = false;
            ChestsManager.Instance?.SetBlock(false);
        });
    }

    protected override void OnStart() => speedIdle = Dice.Range(0.9f, 1.4f);

    protected override void OnFrame()
    {
        if (isIdle)
        {
            idleTime += Clock.Delta * speedIdle;
            Owner.LocalEuler = new Vector3(0, 0, 4 * MathF.Sin(idleTime * 2.4f));
        }
    }
}
