namespace SlimeToy.Helix;

/// <summary>The "+ N" that flies off when a platform pays. It flies again each time that it is shown.</summary>
public sealed class HelixReward : Component
{
    public required Label rewardLabel;
    public required PositionTween tweenPos;
    public required Tween tweenPop;
    public required Tween tweenFade;
    public Vector2 minEndPosition;
    public Vector2 maxEndPosition;

    public void EndTween() => Owner.Active = false;

    public void ChangeText(string text) => rewardLabel.Text = text;

    public void ChangeColor(Color color) => rewardLabel.Color = color;

    protected override void OnEnable()
    {
        var x = Dice.Range(minEndPosition.X, maxEndPosition.X);
        var y = Dice.Range(minEndPosition.Y, maxEndPosition.Y);
        tweenPos.To = new Vector3(x, y, 0);
        tweenPos.Restart();
        tweenPop.Restart();
        tweenFade.Restart();
    }
}
