namespace SlimeToy.Core;

/// <summary>A gift box with a lid, a bow and a slime inside.</summary>
public sealed class SlimeGift_BoxUI : Component
{
    private const float LidFlight = 400;
    private const float BoxDrop = 900;

    public required ColorTween[] tweenColor_Box;
    public required ColorTween[] tweenColor_Ribbon;

    /// <summary>Moves the lid.</summary>
    public required PositionTween boxOpenTween;

    /// <summary>Moves the whole box.</summary>
    public required PositionTween boxShowTween;

    public required Sprite ribbonBow;

    /// <summary>The bow's highlights, which do not take its colour.</summary>
    public required Sprite ribbonBowGloss;

    public required SlimeGift_SlimeUI slimeUI;

    /// <summary>Where the lid is when the box is open.</summary>
    public required Vector3 tmpOpenTweenFrom;

    /// <summary>Where the lid is when the box is closed.</summary>
    public required Vector3 tmpOpenTweenTo;

    private SceneObject Lid => boxOpenTween.Owner;

    public void ActivateSlimeUI()
    {
        slimeUI.Owner.Active = true;
        SoundPlayer.Instance?.PlaySound("Gift02_PutSlime", 1);
    }

    public void DeactivateSlimeUI() => slimeUI.Owner.Active = false;

    public void ActivateBoxTop() => Lid.Active = true;

    public void OpenBox(bool _isInstantly) => MoveLid(tmpOpenTweenTo, tmpOpenTweenFrom, _isInstantly);

    public void CloseBox(bool _isInstantly) => MoveLid(tmpOpenTweenFrom, tmpOpenTweenTo, _isInstantly);

    /// <summary>Runs the lid's tween between the ends that it has.</summary>
    public void OpenOrCloseBox(bool isForward, bool _isInstantly, bool needReset)
    {
        if (_isInstantly)
        {
            boxOpenTween.Stop();
            boxOpenTween.Rewind();
            Lid.LocalPosition = isForward ? boxOpenTween.To : boxOpenTween.From;
        }
        else if (isForward && needReset)
        {
            boxOpenTween.Restart();
        }
        else if (isForward)
        {
            boxOpenTween.Play();
        }
        else if (needReset)
        {
            boxOpenTween.PlayBack();
        }
    }

    public void SetRibbonBow(Art? ribbonBowSprite)
    {
        ribbonBow.Art = ribbonBowSprite;
        ribbonBowGloss.Art = GiftBows.GlossOf(ribbonBowSprite);
        ribbonBow.Active = ribbonBowSprite is not null;
    }

    public void SetColorBox(Color _color, bool _isInstantly = false) =>
        Array.ForEach(tweenColor_Box, tween => InitTweenColor(tween, _color, _isInstantly));

    public void SetColorRibbon(Color _color, bool _isInstantly = false) =>
        Array.ForEach(tweenColor_Ribbon, tween => InitTweenColor(tween, _color, _isInstantly));

    /// <summary>Lets the slime stay where it is when the box moves.</summary>
    public void UnparentSlime() => slimeUI.Owner.SetParent(Owner.Parent, keepWorldPose: true);

    /// <summary>Lets the lid stay where it is when the box moves.</summary>
    public void UnparentTop() => Lid.SetParent(Owner.Parent, keepWorldPose: true);

    /// <summary>The lid flies up and the box drops away, which leaves the slime.</summary>
    public void PlayGetGiftAnimation()
    {
        UnparentTop();
        UnparentSlime();
        boxOpenTween.Ease = Ease.In;
        MoveLid(tmpOpenTweenTo, tmpOpenTweenFrom + new Vector3(0, LidFlight, 0), isInstantly: false);

        boxShowTween.ClearFinished();
        boxShowTween.Ease = Ease.InBack;
        boxShowTween.Restart(Vector3.Zero, new Vector3(0, -BoxDrop, 0), boxShowTween.Duration);
    }

    private static void InitTweenColor(ColorTween tween, Color color, bool isInstantly)
    {
        var sprite = (Sprite)tween.Owner;
        if (isInstantly)
        {
            tween.Stop();
            sprite.Color = color;
        }
        else
        {
            tween.Restart(sprite.Color, color, tween.Duration);
        }
    }

    private void MoveLid(Vector3 from, Vector3 to, bool isInstantly)
    {
        (boxOpenTween.From, boxOpenTween.To) = (from, to);
        OpenOrCloseBox(isForward: true, isInstantly, needReset: true);
    }
}
