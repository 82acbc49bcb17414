/*
 * Turns landed glue into growing bumps, which SM_FillingForm_Mesh reads from circles to shape the
 * surface. Start builds the whole set in advance, OnGlueContact wakes the next one in order, and
 * Step grows the awake ones and runs down the timer between them. A contact that finds the set
 * used up ends the stage, at least 40 * 0.2 = 8 seconds of pouring after the first.
 */
namespace SlimeMaker_Ksv;

/// <summary>Keeps the forty bumps of a filling, and turns the stream of glue into one bump per 0.2 s.</summary>
public sealed class SM_FillingForm_CirclesController : Component
{
    public SM_MainController? mc;
    public SM_FillingFormController_Circle[] circles = [];
    public int curCircleIndex;
    public float addCircleTime = 0.2f;
    public float circles_maxSize = 3;
    public float circles_speedSize = 2;
    public float circles_maxHeight = 4;
    public float circles_speedHeight = 2;

    /// <summary>
    /// Indexes of the bumps that spread widely. They skip the head start in Init and grow from
    /// their present size.
    /// </summary>
    private static readonly int[] BigOnes = [5, 12, 20, 27];

    public float addCircleTimer { get; private set; }

    public void PreInit() => circles = [];

    public void SetState(SM_FillingFormController_State state)
    {
        if (state == SM_FillingFormController_State.Start)
        {
            SetUp();
        }
        else if (state == SM_FillingFormController_State.End)
        {
            circles = [];
        }
    }

    public void OnGlueContact(Vector3 worldPoint)
    {
        if (addCircleTimer > 0)
        {
            return;
        }

        // Set before the End check on purpose: Step no longer runs after End, so the timer stays
        // above zero and glue still in the air cannot end the stage twice.
        addCircleTimer = addCircleTime;
        if (curCircleIndex >= circles.Length)
        {
            SM_FillingFormController.Instance?.SetState(SM_FillingFormController_State.End);
            return;
        }

        var frame = SM_FillingFormController.Instance?.meshes.FirstOrDefault();
        // Centres are kept in the first part's frame, because the surfaces compare them with their
        // own local vertices.
        var local = frame is null ? worldPoint : frame.Owner.ToLocal(worldPoint);
        circles[curCircleIndex].Init(local, curCircleIndex);
        curCircleIndex++;
    }

    /// <summary>Flattens the surface; the bumps keep their sizes from the set-up.</summary>
    public void Restart()
    {
        foreach (var circle in circles)
        {
            circle.Reset();
        }

        curCircleIndex = 0;
    }

    /// <summary>One frame of growth; the stage calls it only while the glue pours.</summary>
    public void Step(float delta)
    {
        foreach (var circle in circles)
        {
            circle.Update(delta);
        }

        addCircleTimer -= delta;
    }

    private void SetUp()
    {
        addCircleTimer = 0;
        circles = new SM_FillingFormController_Circle[SM_FillingFormController_Circle.Count];
        for (var i = 0; i < circles.Length; i++)
        {
            var circle = new SM_FillingFormController_Circle
            {
                maxSize = circles_maxSize * Dice.Range(0.95f, 1.05f),
                speedSize = circles_speedSize,
                speedheight = circles_speedHeight,
            };
            if (BigOnes.Contains(i))
            {
                // With the default values a big bump reaches about 3 * 7 = 21 across its radius,
                // at 2 * 1.5 = 3 per second.
                circle.maxSize *= 7;
                circle.speedSize *= 1.5f;
                circle.isBig = true;
            }
            else
            {
                circle.maxSize *= i switch { >= 30 => 0.7f, >= 20 => 0.8f, >= 10 => 0.9f, _ => 1 };
            }

            // Later bumps may rise higher, so the filling climbs as it goes: with the default 4,
            // index 9 gets sqrt(10 / 40 * 4) = 1 and the last gets 2.
            circle.maxHeight = MathF.Sqrt((i + 1) / (float)circles.Length * circles_maxHeight);
            circles[i] = circle;
        }

        curCircleIndex = 0;
    }
}
