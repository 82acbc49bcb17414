namespace SlimeToy.Pinball;

/// <summary>
/// The flippers of both sides, the slow-motion aim line and the boss's wait zone. A press of a side swings every
/// flipper of that side, a level's extra ones included.
/// </summary>
public sealed class FlipperZone : Component
{
    public static readonly Color Red = Color.Hex(0xff5a5a);

    public required TargetLine targetLine;
    public required Flipper rightFlipper;
    public required Flipper leftFlipper;
    public List<Flipper> listRightFlipper = [];
    public List<Flipper> listLeftFlipper = [];
    public required DetectionZone DetectionZone;
    public required SpriteRenderer viewZoneBoostSlowMotion;
    public bool isPressKeyRight;
    public bool isPressKeyLeft;
    public bool isSlowMotionBoostProcess;

    private bool areOwnAdded;

    public void PressedKeyLeft(bool isPressed) => Press(ref isPressKeyLeft, isPressed, Flippers(SideFlipper.Left), true);

    public void PressedKeyRight(bool isPressed) =>
        Press(ref isPressKeyRight, isPressed, Flippers(SideFlipper.Right), false);

    /// <summary>A level's extra flippers join their side, before the zone's own ones.</summary>
    public void AddFlippers(IEnumerable<Flipper> flippers)
    {
        foreach (var flipper in flippers)
        {
            (flipper.sideType == SideFlipper.Right ? listRightFlipper : listLeftFlipper).Add(flipper);
        }
    }

    public void IsSetOnSlowMotionBoost(bool isOn)
    {
        foreach (var flipper in Flippers(SideFlipper.Left).Concat(Flippers(SideFlipper.Right)))
        {
            flipper.SetColor(isOn ? Red : Color.White);
        }
    }

    public void IsSetOnFlippersBoost(bool isOn)
    {
        foreach (var flipper in Flippers(SideFlipper.Left).Concat(Flippers(SideFlipper.Right)))
        {
            if (isOn)
            {
                flipper.SetScaleCollider();
                flipper.SetScaleView();
            }
            else
            {
                flipper.SetNormalCollider();
                flipper.SetNormalView();
            }
        }
    }

    /// <summary>Shows the aim line at the ball along the kick's direction, or puts it off the board.</summary>
    public void IsSetOnSlowMotionBoostProcess(bool isOn, Vector3 ballPosition, Vector3 direction)
    {
        var line = targetLine.Owner;
        if (!isOn)
        {
            line.LocalPosition = new Vector3(0, 20, 0);
            return;
        }

        var up = Vector3.UnitY;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(up, Vector3.Normalize(direction)), -1, 1)) * Angles.ToDegrees;
        var sign = MathF.Sign(Vector3.Cross(up, direction).Z);
        line.Rotation = Angles.About(Vector3.UnitZ, sign < 0 ? -angle : angle);
        line.Position = ballPosition;
    }

    public void ShowZoneBoost() => Fade(0.5f, Ease.InCubic);

    public void HideZoneBoost() => Fade(0, Ease.OutCubic);

    protected override void OnStart() => AddOwn();

    private List<Flipper> Flippers(SideFlipper side)
    {
        AddOwn();
        return side == SideFlipper.Right ? listRightFlipper : listLeftFlipper;
    }

    // A level's extra flippers are added as the board is built, and the zone's own follow them.
    private void AddOwn()
    {
        if (!areOwnAdded)
        {
            areOwnAdded = true;
            listRightFlipper.Add(rightFlipper);
            listLeftFlipper.Add(leftFlipper);
        }
    }

    private void Press(ref bool isHeld, bool isPressed, List<Flipper> flippers, bool isLeft)
    {
        if (isPressed == isHeld)
        {
            return;
        }

        isHeld = isPressed;
        foreach (var flipper in flippers)
        {
            flipper.PressedKey(isPressed);
        }

        if (isPressed && SoundManager.Instance is { } sound)
        {
            sound.PlaySound(isLeft ? sound.flipperDown1 : sound.flipperDown);
        }
    }

    private void Fade(float alpha, Ease ease)
    {
        var from = viewZoneBoostSlowMotion.Alpha;
        Motion.Play(this, "zone", (0.4f, ease, t => viewZoneBoostSlowMotion.Alpha = float.Lerp(from, alpha, t)));
    }

    protected override void OnCreate() =>
        viewZoneBoostSlowMotion.SortingOrder = Core.Q.Data.ordersLayers.ORDER_BACKGROUND_BALL_POINT_VIEW;
}
