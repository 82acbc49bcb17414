namespace SlimeMaker_Ksv;

/// <summary>The camera's four placements: the order, the filling and painting, the items and the hand-over.</summary>
public sealed class SM_CameraMover : SM_SimpleMover
{
    public SM_MainController? mc;
    public required SceneObject pos_getOrder;
    public required SceneObject pos_stage1;
    public required SceneObject pos_stage3;
    public required SceneObject pos_giveOrder;

    public static SM_CameraMover? Instance { get => field.OrNull(); private set; }

    public void GetOrder() => MoveAndRotate(pos_getOrder, 1, 0);

    public void Stage1() => MoveAndRotate(pos_stage1, 1, 0);

    public void Stage3() => MoveAndRotate(pos_stage3, 1, 0);

    public void GiveOrder() => MoveAndRotate(pos_giveOrder, 1, 0);

    /// <summary>The filling begins when the camera has arrived over the mould.</summary>
    public override void TweenEnd()
    {
        RaiseTweenEnd();
        if (SM_MainController.Instance is { state: SM_MainController_State.FillingForm }
            && SM_FillingFormController.Instance is { state: SM_FillingFormController_State.Start } filling)
        {
            filling.SetState(SM_FillingFormController_State.Update);
        }
    }

    protected override void OnCreate() => Instance = this;
}
