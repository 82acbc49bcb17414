namespace SlimeToy.Pet;

/// <summary>The ring of lamps: a chase at rest, a flicker while the reels spin and flashes when one stops.</summary>
public sealed class BSM_LampsController : Component
{
    private const int FlickeringLamps = 3;

    /// <summary>The seconds of one step of the chase.</summary>
    public float animationSpeed = 0.5f;

    /// <summary>The seconds that a flickering lamp stays lit.</summary>
    public float spinAnimationSpeed = 0.15f;

    public int winBlinkCount = 5;

    /// <summary>The seconds of one flash, and of one step of the flicker.</summary>
    public float winBlinkSpeed = 0.25f;

    /// <summary>In the order of the ring.</summary>
    public List<BSM_Lamp> lamps = [];

    private float currentLampAnimationTime;
    private int currentLampIndex;
    private int currentWinBlickCount;

    public static BSM_LampsController? Instance { get => field.OrNull(); private set; }

    public void StartSpinAnimation() => Run(SpinAnimation(), nameof(SpinAnimation));

    public void StartWinAnimation() => Run(WinAnimation(), nameof(WinAnimation));

    public void ResetAnimation()
    {
        lamps.ForEach(lamp => lamp.PutOut());
        currentLampIndex = 0;
        currentWinBlickCount = 0;
    }

    public void BlinkAll()
    {
        foreach (var lamp in lamps)
        {
            lamp.Light(currentLampAnimationTime);
        }
    }

    public void BlinkByIndex(int index) => lamps[index].Light(currentLampAnimationTime);

    public void ResetByIndex(int index) => lamps[index].PutOut();

    protected override void OnCreate() => Instance = this;

    // Closing the panel ends the routines, so each opening starts the chase again.
    protected override void OnEnable() => StartChase();

    private void StartChase()
    {
        ResetAnimation();
        StopRoutines(nameof(NormalAnimation));
        Run(NormalAnimation(), nameof(NormalAnimation));
    }

    private IEnumerator<Wait> NormalAnimation()
    {
        StopRoutines(nameof(WinAnimation));
        while (lamps.Count > 0)
        {
            currentLampAnimationTime = animationSpeed;
            currentLampIndex = (currentLampIndex + 1) % lamps.Count;
            BlinkByIndex(currentLampIndex);
            yield return Wait.RealSeconds(animationSpeed);
        }
    }

    private IEnumerator<Wait> SpinAnimation()
    {
        while (lamps.Count > 0)
        {
            StopRoutines(nameof(NormalAnimation));
            currentLampAnimationTime = spinAnimationSpeed;
            for (var i = 0; i < FlickeringLamps; i++)
            {
                BlinkByIndex(Dice.Range(0, lamps.Count));
            }

            yield return Wait.RealSeconds(winBlinkSpeed);
        }
    }

    private IEnumerator<Wait> WinAnimation()
    {
        StopRoutines(nameof(SpinAnimation));
        StopRoutines(nameof(NormalAnimation));
        do
        {
            currentLampAnimationTime = winBlinkSpeed;
            BlinkAll();
            yield return Wait.RealSeconds(winBlinkSpeed);
        }
        while (++currentWinBlickCount < winBlinkCount);

        StartChase();
    }
}
