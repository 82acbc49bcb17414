namespace SlimeToy.Pet;

/// <summary>A bar across the vessel that slides out, along its holder's up, when it is pressed.</summary>
public sealed class PP_Pin : Clickable
{
    public float moveOffset = 10;
    public float moveDuration = 2;
    public required PositionTween tweenScript;
    public required SpriteRenderer sr;
    public required PP_PinData skins;

    /// <summary>The solid part, which spans the vessel from wall to wall.</summary>
    public required Rectangle2D bar;

    /// <summary>Where a finger takes hold of it, along its whole length.</summary>
    public Rectangle2D? grip;

    /// <summary>It has slid out, or is on its way.</summary>
    public bool isPulled { get; private set; }

    public PP_Pin() => Pressed += _ => OnPressed();

    /// <summary>The holder that the tween moves.</summary>
    public SceneObject pinParent => tweenScript.Owner;

    public void Move()
    {
        isPulled = true;
        tweenScript.Play();
        PP_SoundController.Instance?.PlayPinSound();
        HG_Tutorial.Instance?.Off();
    }

    /// <summary>Slides it out, unless it is out already or the shop holds the pins.</summary>
    public void Pull()
    {
        if (!isPulled && !PP_Controller.isShopOpen)
        {
            Move();
        }
    }

    /// <summary>Whether a point of the world lies on its grip.</summary>
    public bool Grips(Vector2 point)
    {
        if (grip is null)
        {
            return false;
        }

        var local = Owner.ToLocal(point.WithZ(Owner.Position.Z)).XY() - grip.Offset;
        return MathF.Abs(local.X) <= grip.Size.X / 2 && MathF.Abs(local.Y) <= grip.Size.Y / 2;
    }

    public void ResetPin()
    {
        isPulled = false;
        tweenScript.Rewind();
        tweenScript.Stop();
        bar.Enabled = true;
    }

    public void OnSkinSelect(int index) => SetNewSkin(skins.GetSkinByIndex(index));

    public void SetNewSkin(Art sprite) => sr.Art = sprite;

    protected override void OnCreate() => OnSkinSelect(PP_Controller.pinsSkinIndex);

    protected override void OnStart()
    {
        tweenScript.Duration = moveDuration;
        tweenScript.From = pinParent.LocalPosition;
        tweenScript.To = pinParent.LocalPosition + pinParent.Up * moveOffset;
    }

    protected override void OnEnable()
    {
        PP_Controller.OnLevelReset += ResetPin;
        SFG_PP.OnPinSkinSelect += OnSkinSelect;
    }

    protected override void OnDisable()
    {
        PP_Controller.OnLevelReset -= ResetPin;
        SFG_PP.OnPinSkinSelect -= OnSkinSelect;
    }

    // Once it is out it passes in front of the vessel, and must not plough through the chambers on its way.
    protected override void OnLateFrame() =>
        bar.Enabled = Vector3.Distance(pinParent.LocalPosition, tweenScript.From) < bar.Size.Y;

    private void OnPressed()
    {
        if (!PP_Controller.isShopOpen)
        {
            Move();
        }
    }
}
