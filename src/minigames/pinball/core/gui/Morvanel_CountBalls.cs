/*
 * Rebuilds a centred row of ball icons each time the model's ball counter changes. The listener is
 * registered on enable and removed on disable, so the same method must be passed both times.
 */
namespace SlimeToy.Pinball;

/// <summary>Shows the balls the player has, the one in play included, as ball icons that pop on each change.</summary>
public sealed class Morvanel_CountBalls : Component
{
    public required Widget row;
    public required Art ballIcon;
    public ValuesIndication? countBalls_VI;

    protected override void OnEnable()
    {
        var kinds = Core.Q.Data.typesIndication;
        countBalls_VI = Core.Q.Model.GetValuesIndication(kinds.INDICATION_COUNTER_BALL);
        Core.Q.Model.SetListerIndicationValue(kinds.INDICATION_COUNTER_BALL, Refresh);
    }

    protected override void OnDisable() =>
        Core.Q.Model.SetListerIndicationValueRemove(Core.Q.Data.typesIndication.INDICATION_COUNTER_BALL, Refresh);

    private void Refresh(ValuesIndication value)
    {
        // The counter holds only the reserve, so the ball in play is added: a reserve of 2 draws
        // three icons.
        var count = value.GetValue(0, 0) + 1;
        row.DestroyChildren();
        for (var i = 0; i < count; i++)
        {
            // Centres the row on x 0 at a 62 pitch: three icons stand at -62, 0 and 62, two at -31
            // and 31.
            row.Add(Kit.Image("ball " + i, ballIcon, 56).At((i - (count - 1) / 2f) * 62, 0));
        }

        var from = 0.6f;
        Motion.Play(this, "pop", (0.3f, Ease.OutBack, t => row.LocalScale = new Vector3(float.Lerp(from, 1, t))));
    }
}
