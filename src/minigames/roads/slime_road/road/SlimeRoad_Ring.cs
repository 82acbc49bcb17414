namespace SlimeToy.Roads;

/// <summary>A ring of pieces that the ball hops or flies through. It can shrink away, burst, or break and fall red.</summary>
public sealed class SlimeRoad_Ring : Component
{
    private const float BreakForce = 15;
    private static readonly Color Broken = Color.Hex(0xff3b3b);

    public SlimeRoad_Ring_Type type;
    public required SceneObject ringCenter;

    /// <summary>The pieces.</summary>
    public required Body3D[] parts;

    /// <summary>Hidden on a take.</summary>
    public required SceneObject takeObjects;

    public required SceneObject to_slime;
    public required SceneObject to_crystal;
    public required ScaleTween tweenScale_BreakRing2;
    public required ScaleTween reveal;
    public required PositionTween[] tweensPos_breakRing3;
    public required ScaleTween[] tweensScale_breakRing3;
    public int crystalRewardValue = 1;
    public int curRewardCrystal = 1;

    public void Init(SlimeRoad_Ring_Type _type, float _revealTime)
    {
        type = _type;
        to_crystal.Active = _type == SlimeRoad_Ring_Type.Crystal;
        to_slime.Active = _type == SlimeRoad_Ring_Type.Slime;
        if (_revealTime != 0)
        {
            reveal.Delay = _revealTime;
            reveal.Restart();
        }
    }

    public void Take()
    {
        takeObjects.Active = false;
        var controller = SlimeRoad_Controller.Instance!;
        controller.currentScore++;
        if (type == SlimeRoad_Ring_Type.Crystal)
        {
            controller.RingTake(this, _isGenerateReward: false);
            curRewardCrystal = 2 * crystalRewardValue;
            Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
        }
        else
        {
            controller.RingTake(this, _isGenerateReward: true);
        }
    }

    public void ChangeMaterial(Material material)
    {
        foreach (var piece in parts)
        {
            piece.Owner.Get<MeshRenderer>()?.SharedMaterial = material;
        }
    }

    /// <summary>Sets the pieces free, pushed out from just above the middle; each turns red on its own.</summary>
    public void BreakRing(float _forceMultiplier)
    {
        var centre = ringCenter.Position + new Vector3(0, 0.2f, 0);
        foreach (var piece in parts)
        {
            piece.GravityScale = 0;
            piece.IsKinematic = false;
            var away = piece.Owner.Position - centre;
            var share = Maths.Clamp01(1 - away.Length());
            piece.AddForce(BreakForce * _forceMultiplier * share * Vector3.Normalize(away));
            piece.Owner.Get<MeshRenderer>()?.OwnMaterial(0).Color = Broken;
        }
    }

    public void BreakRing2(float _duration)
    {
        tweenScale_BreakRing2.Duration = _duration;
        tweenScale_BreakRing2.Restart();
    }

    public void BreakRing3()
    {
        Array.ForEach(tweensPos_breakRing3, tween => tween.Restart());
        Array.ForEach(tweensScale_breakRing3, tween => tween.Restart());
    }

    /// <summary>An authoring aid: each burst flies six times as far out as its piece starts.</summary>
    public void BreakRing3_ChangeTweens()
    {
        foreach (var tween in tweensPos_breakRing3)
        {
            tween.To = tween.From * 6;
        }
    }
}
