/*
 * Runs the pouring stage and ties its tools together. GetSlime puts a form in place, Init shows
 * the stage, and Update lets the tube pour. In Update the progress of SM_DottedCircle tilts the
 * tube; at full tilt SM_ForwardFiller sends landed glue to OnGlueContact, the circles controller
 * turns it into bumps, and the late frame rebuilds the surfaces from them. When the bumps run out,
 * End fixes the filled shape and hands over to Painting. The meshes stay in use after that, as
 * paint dents them through InkTouch and the late frame heals them.
 */
namespace SlimeMaker_Ksv;

/// <summary>The first stage: glue poured from a tilting tube raises forty bumps in the form.</summary>
public sealed class SM_FillingFormController : Component
{
    public const string TutorialKey = "SM_FillingFormController_IsTutorialShowed";

    public SM_MainController? mc;
    public required SM_FillingForm_WateringController wateringController;
    public required SM_ForwardFiller forwardFiller;
    public required SM_FillingForm_CirclesController circlesController;
    public SceneObject?[] slimesPrefabs = [];
    public string slimePrefabsPath = "";
    public string[] slimePrefabsNames = [];
    public required SceneObject slimeParent;
    public SM_FillingFormController_State state;
    public required SceneObject tube;
    public SM_FillingForm_Mesh[] meshes = [];
    public required SceneObject widgetUI;
    public SceneObject? tutorialUI;
    public SceneObject? btnRestart;
    public bool isSloped;
    public required SceneObject slopeRotationPoint;
    public bool inkTouchOn = true;

    public static SM_FillingFormController? Instance { get => field.OrNull(); private set; }

    protected override int Priority => SM_MainController.StagePriority;

    /// <summary>
    /// Copies the form into the scene and makes it the current slime. The index must lie inside
    /// slimesPrefabs, and an empty slot needs a name at the same index to load from; a form that
    /// cannot be found, or has no SM_Slime, throws.
    /// </summary>
    public SM_Slime GetSlime(int index)
    {
        if (slimesPrefabs.ElementAtOrDefault(index).OrNull() is null && index < slimesPrefabs.Length)
        {
            slimesPrefabs[index] = ResourcesLoader.LoadSceneObject(slimePrefabsPath + slimePrefabsNames[index]);
        }

        var template = slimesPrefabs[index] ?? throw new InvalidOperationException($"No form {index}.");
        var copy = template.Copy(slimeParent);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        copy.Active = true;
        var slime = copy.Get<SM_Slime>() ?? throw new InvalidOperationException("A form without its slime.");
        SM_MainController.Instance?.slime = slime;
        meshes = slime.meshes;
        for (var i = 0; i < meshes.Length; i++)
        {
            // The position in the array becomes the part's number, under which SM_ForwardPainter
            // later reports its colour to the slime.
            meshes[i].meshIndex = i;
            meshes[i].Init();
        }

        return slime;
    }

    public void PreInit()
    {
        widgetUI.Active = false;
        circlesController.PreInit();
    }

    /// <summary>
    /// Goes no further than Start; pouring waits for a separate SetState(Update).
    /// </summary>
    public void Init() => SetState(SM_FillingFormController_State.Start);

    public void SetState(SM_FillingFormController_State newState)
    {
        state = newState;
        // The bumps hear of the change first, so at End their array is already empty, while the
        // surfaces still hold the heights of their last rebuild.
        circlesController.SetState(newState);
        switch (newState)
        {
            case SM_FillingFormController_State.Start:
                forwardFiller.Enabled = false;
                widgetUI.Active = true;
                SM_CameraMover.Instance?.Stage1();
                btnRestart?.Active = false;
                tube.Active = true;
                break;
            case SM_FillingFormController_State.Update:
                ShowTutorialOnce();
                forwardFiller.Enabled = true;
                wateringController.SetState(SM_WateringController_State.Start);
                break;
            case SM_FillingFormController_State.End:
                End();
                break;
        }
    }

    public void OnGlueContact(Vector3 point) => circlesController.OnGlueContact(point);

    public void BtnCloseTutorial()
    {
        tutorialUI?.DestroyNow();
        tutorialUI = null;
    }

    public void Restart() => circlesController.Restart();

    public void InkTouch(Vector3 point)
    {
        if (!inkTouchOn)
        {
            return;
        }

        foreach (var part in meshes)
        {
            if (part.OrNull() is not null)
            {
                part.InkTouch(point);
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (state != SM_FillingFormController_State.Update)
        {
            return;
        }

        circlesController.Step(Clock.Delta);
        var p = SM_DottedCircle.Instance?.progress ?? 0;
        // The tube turns from -20 degrees at no progress to 0 at full progress; at 0.25 it stands
        // at (1 - 0.25) * -20 = -15. Glue counts only at full progress, because SM_ForwardFiller
        // checks isSloped.
        slopeRotationPoint.LocalEuler = new Vector3(0, (1 - p) * -20, 0);
        isSloped = p >= 1;
    }

    protected override void OnLateFrame()
    {
        foreach (var part in meshes)
        {
            if (part.OrNull() is null)
            {
                continue;
            }

            if (state == SM_FillingFormController_State.Update)
            {
                // The bumps grow from frame to frame, so the surface is rebuilt in each late frame
                // of Update. Once that state is left the flag must stay off: a rebuild with the
                // bumps gone would flatten the slime.
                part.isNeedUpdateMesh = true;
            }

            part.LateUpdateFunc(Clock.Delta);
        }
    }

    private void ShowTutorialOnce()
    {
        // The stored flag outlives this object, so the tutorial shows once; later runs destroy it
        // at once.
        if (Store.GetInt(TutorialKey) == 0)
        {
            tutorialUI?.Active = true;
            Store.SetInt(TutorialKey, 1);
        }
        else
        {
            BtnCloseTutorial();
        }
    }

    private void End()
    {
        BtnCloseTutorial();
        foreach (var part in meshes)
        {
            // Takes the present heights as the shape that dents heal back to, so it has to run
            // before painting starts.
            part.FillingFormEnd();
        }

        SM_MainController.Instance?.slime?.RemoveForm();
        wateringController.SetState(SM_WateringController_State.End);
        tube.Active = false;
        widgetUI.Active = false;

        // A stale tilt would let the next order's tube pour for a frame untouched.
        isSloped = false;
        SM_MainController.Instance?.SetState(SM_MainController_State.Painting);
        SM_MainController.Instance?.isTouch = false;
    }
}
