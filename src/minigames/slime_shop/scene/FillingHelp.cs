namespace SlimeMaker_Ksv;

/// <summary>
/// Once the first bump of glue has risen, the lesson over the mould has been learnt and goes, and a button to pour
/// the mould again from the start comes: the game's restart, which the stage's own hidden button never offers.
/// </summary>
internal sealed class FillingHelp : Component
{
    public required Widget again;

    protected override void OnFrame()
    {
        var filling = SM_FillingFormController.Instance;
        var poured = filling is { state: SM_FillingFormController_State.Update, circlesController.curCircleIndex: > 0 };
        if (poured && filling!.tutorialUI is not null)
        {
            filling.BtnCloseTutorial();
        }

        again.Active = poured;
    }
}
