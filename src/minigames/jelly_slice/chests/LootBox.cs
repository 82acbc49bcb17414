namespace SlimeToy.JellySlice;

/// <summary>
/// One chest of the room: tapped, it comes forward, its lid swings open and it shows gold or a new skin. Its clip
/// player rocks it on "idle" and opens it on "show", whose event calls <see cref="GetReward"/> when the lid is up.
/// </summary>
public sealed class LootBox : Component
{
    public required LootBoxSelectAnimation lootBoxSelectAnimation;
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

    /// <summary>The box's clips, taken at start.</summary>
    public ClipPlayer? animator;

    public bool IsOpening { get; private set; }

    public void SetTrigger(string trigger)
    {
        var player = Animator;
        if (trigger == "idle")
        {
            IsOpening = false;
            player.Speed = speedIdle;
        }
        else
        {
            player.Speed = 1;
        }

        player.SetTrigger(trigger);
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
            domino.Get<ClipPlayer>()?.SetTrigger("show", fade: 0);
        }

        After(delayIdle, () =>
        {
            IsOpening = false;
            ChestsManager.Instance?.SetBlock(false);
        });
    }

    private ClipPlayer Animator => animator ??= TakeAnimator();

    protected override void OnStart()
    {
        speedIdle = Dice.Range(0.9f, 1.4f);
        Animator.Speed = speedIdle;
    }

    // Taken on first use, which may come before the start: the room can open on the frame it is built.
    private ClipPlayer TakeAnimator()
    {
        var player = Owner.Get<ClipPlayer>()!;
        player.Event += name =>
        {
            if (name == ChestClips.Open)
            {
                GetReward();
            }
        };
        return player;
    }
}
