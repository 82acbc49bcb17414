namespace SlimeToy.Minigames;

/// <summary>Turns something by a cycle of steps, and blends each change of speed over one second.</summary>
public abstract class RotationRunner : Component
{
    public List<RotSet> curProgram = [];
    public int curIndex;
    public float curTimer;

    /// <summary>It outlives a program, so the next one starts from the speed that the last one had.</summary>
    public float curSpeed;
    public float startSpeed;
    public float targetSpeed;
    public float progressChangeSpeed;

    protected abstract bool IsTurning { get; }

    /// <summary>From 0.6, a little more for every 15 of the difficulty, up to 1.1 at 120.</summary>
    public static float SpeedFactor(int difficulty) => Math.Min(difficulty / 15, 8) * 0.0625f + 0.6f;

    /// <summary>Takes a copy of a program at the speed of a difficulty. It does not start it.</summary>
    public void SetProgram(IEnumerable<RotSet> program, int difficulty) =>
        curProgram = [.. program.Select(step => step with { speed = step.speed * SpeedFactor(difficulty) })];

    public void ResetProgram()
    {
        curIndex = 0;
        StartRotate();
    }

    public void Next()
    {
        curIndex = (curIndex + 1) % curProgram.Count;
        StartRotate();
    }

    public void StartRotate()
    {
        (curTimer, targetSpeed) = curProgram[curIndex];
        startSpeed = curSpeed;
        progressChangeSpeed = 0;
    }

    protected abstract void Turn(float degrees);

    protected override void OnFrame()
    {
        if (!IsTurning)
        {
            return;
        }

        if (progressChangeSpeed < 1)
        {
            progressChangeSpeed += Clock.Delta;
            curSpeed = Maths.Lerp(startSpeed, targetSpeed, progressChangeSpeed);
        }

        if (curTimer > 0)
        {
            curTimer -= Clock.Delta;
            if (curTimer <= 0)
            {
                Next();
            }
        }

        Turn(curSpeed * Clock.Delta);
    }
}
