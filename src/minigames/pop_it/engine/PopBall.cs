namespace SlimeToy.PopIt;

/// <summary>One bubble. It bulges to one side of its toy, and a press from that side pushes it through.</summary>
public sealed class PopBall : Component
{
    /// <summary>Tutorial screens that let a single bubble pop, and that bubble.</summary>
    private static readonly (int Screen, int Bubble)[] TutorialBubbles = [(1, 30), (2, 35)];

    /// <summary>Seconds that the dome takes to settle after it snaps through, overshooting a little.</summary>
    private const float SnapSeconds = 0.1f;
    private const float Overshoot = 0.4f;

    public int myIndex;

    private float snap;
    public MeshRenderer? mySMR;

    /// <summary>It bulges towards the front side: blend shape 0 at weight 0. False: pushed through, at 100.</summary>
    public bool isFrontSide = true;

    /// <summary>Pops the bubble if it faces the camera. Returns whether it popped.</summary>
    public bool PopMe()
    {
        if (!TutorialAllows())
        {
            return false;
        }

        var engine = PopEngine.Instance;
        var frontInView = engine?.isFrontSide ?? true;
        if (isFrontSide != frontInView)
        {
            return false;
        }

        isFrontSide = !isFrontSide;
        mySMR?.SetBlendShapeWeight(0, isFrontSide ? 0 : 100);
        snap = SnapSeconds;
        Pop();
        return true;
    }

    public void ResetMe()
    {
        if (mySMR is not null)
        {
            mySMR.SetBlendShapeWeight(0, 0);
            isFrontSide = true;
        }
    }

    protected override void OnCreate() => mySMR ??= Owner.Get<MeshRenderer>();

    protected override void OnFrame()
    {
        if (snap <= 0)
        {
            return;
        }

        snap = Math.Max(snap - Clock.Delta, 0);
        var depth = 1 + (Overshoot * Ease.Out.Apply(snap / SnapSeconds));
        Owner.LocalScale = new Vector3(1, 1, depth);
    }

    private bool TutorialAllows()
    {
        if (StrategyTutorial.Instance is not { isTutorial: true } tutorial)
        {
            return true;
        }

        foreach (var (screen, bubble) in TutorialBubbles)
        {
            if (tutorial.currentScreen != screen)
            {
                continue;
            }

            if (myIndex != bubble)
            {
                return false;
            }

            tutorial.NextScreen(false);
            break;
        }

        return true;
    }

    private void Pop()
    {
        var engine = PopEngine.Instance;
        var pay = engine?.popX4.isActive == true ? 4 : 1;
        RewardedVideoController.Instance?.AddCurrency(pay, useSound: false, isAddAchievement: true);
        engine?.popPrize.AddProgress(pay);
        HeroSoundManager.Instance?.PlayPop();
        HeroUtilities.Instance?.Vibrate(20);
        if (StrategyTutorial.Instance is { isTutorial: true } tutorial)
        {
            tutorial.Pop(myIndex);
        }
    }
}
