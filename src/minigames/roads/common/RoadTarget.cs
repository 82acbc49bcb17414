namespace SlimeToy.Roads;

/// <summary>
/// The swinging target at the end of a road runner's level. The ball's landing, measured across from the target's
/// middle, falls into a band that names a compliment and pays coins. Its trigger reaches past every place that the
/// ball can land, takes only the ball and pays once.
/// </summary>
public abstract class RoadTarget : Component, IContactListener3D
{
    public SceneObject centerPoint = null!;

    /// <summary>Swings the target to and fro until the ball lands.</summary>
    public PositionTween tweenPos = null!;

    /// <summary>An inactive child, shown where the ball lands.</summary>
    public Blot blot = null!;

    public Material colorMaterial = null!;

    /// <summary>The bands, from the middle outward.</summary>
    public SR_Target_Reward[] rewardInfos = [];

    public float tempFloat;

    /// <summary>The collider that may land.</summary>
    protected abstract Collider3D? Ball { get; }

    protected abstract Color BallColor { get; }

    protected abstract Color SchemeColor { get; }

    /// <summary>The band whose limit, in thousandths of a unit, first lies beyond the distance; else the last.</summary>
    public int CalculateResult(float _distance)
    {
        for (var i = 0; i < rewardInfos.Length; i++)
        {
            if (rewardInfos[i].distanceToResult > _distance)
            {
                return i;
            }
        }

        return rewardInfos.Length - 1;
    }

    public IEnumerator<Wait> InitColor_Cor()
    {
        yield return Wait.EndOfFrame;
        colorMaterial.Color = SchemeColor;
    }

    void IContactListener3D.OnEntered(Collider3D other)
    {
        if (!Enabled || other != Ball)
        {
            return;
        }

        tweenPos.Enabled = false;
        ShowBlot(other.Owner.Position);
        tempFloat = MathF.Abs(other.Owner.Position.X - centerPoint.Position.X) * 1000;
        var band = rewardInfos[CalculateResult(tempFloat)];
        Land(RoadRewards.Compliment(band.textScore), band.money, band.color);
        Enabled = false;
    }

    /// <summary>Reports the landing to the controller.</summary>
    protected abstract void Land(string text, int money, Color color);

    protected override void OnStart()
    {
        tweenPos.Duration += tweenPos.Duration * Dice.Range(-0.2f, 0.2f);
        tweenPos.Restart();
        Run(InitColor_Cor());
    }

    // On the target's face, where the ball came through it.
    private void ShowBlot(Vector3 point)
    {
        var mark = blot.Owner;
        var depth = mark.LocalPosition.Z;
        mark.Active = true;
        blot.ChangeColor(BallColor);
        mark.Position = point;
        mark.LocalPosition = mark.LocalPosition with { Z = depth };
    }
}
