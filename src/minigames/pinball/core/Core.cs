namespace SlimeToy.Pinball;

/// <summary>
/// The pinball's one service: its settings and its model. It survives reloads of the game scene, and the hub drops
/// it each time it starts, so that every launch builds a fresh one.
/// </summary>
public sealed class Core : Singleton<Core>
{
    public DataGameDefines Data { get; private set; } = null!;

    public Model Model { get; private set; } = null!;

    public bool isBug;

    /// <summary>Lets ball lists redraw when the chosen ball changes.</summary>
    public void UpdateCurrentBall(ValuesIndication _) =>
        Model.GetValuesIndication(Data.typesIndication.INDICATION_BALLS)?.EventUpdateIndication();

    public void UpdateAchiveState()
    {
        var state = Model.GetValuesIndication(Data.typesIndication.INDICATION_BUTTON_ACHIVE);
        if (state?.GetValue("", 0) == "done")
        {
            state.SetValue("notification", 0);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!ReferenceEquals(Q, this))
        {
            return;
        }

        Data = Templates.Load<DataGameDefines>(DataGameDefines.ResourcePath)
            ?? throw new InvalidOperationException("The pinball's settings are missing.");
        Data.fontDefault = "Arial.ttf";
        Model = new Model(Data);
        Data.indication.Init();
        Model.InitCurrentStyle();
        Model.InitCurrentLevel();
        Model.SetListerIndicationValue(Data.typesIndication.INDICATION_BALL_CURRENT, UpdateCurrentBall);
        Model.ResetPaintOrder();
    }

    protected override void OnFrame() => Model.Step(Clock.Delta);
}
