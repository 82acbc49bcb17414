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

    public PP_Pin() => Pressed += _ => OnPressed();

    /// <summary>The holder that the tween moves.</summary>
    public SceneObject pinParent => tweenScript.Owner;

    public void Move()
    {
        tweenScript.Play();
        PP_SoundController.Instance?.PlayPinSound();
        HG_Tutorial.Instance?.Off();
    }

    public void ResetPin()
    {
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
