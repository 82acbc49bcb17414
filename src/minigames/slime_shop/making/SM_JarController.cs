/*
 * Moves, tilts and empties the jar during the decorating stage. SM_AddItemsController passes its
 * state through StateChanged and the chosen kind through SetCurItemIndex; in Update, OnFrame turns
 * the progress of SM_DottedCircle into tilt, then steers, then drops. A drop copies the chosen
 * prefab under the slime and either counts it in currentItems or lists it as excess, to be
 * destroyed at End. The models seen inside the jar are separate copies, made per kind on first
 * choice and then shown or hidden.
 */
namespace SlimeMaker_Ksv;

/// <summary>The jar of decorations: it follows the aim, tilts with the progress and drops items while tipped.</summary>
public sealed class SM_JarController : Component
{
    public SM_MainController? mc;
    public float heightAboveDesk = 4.3f;
    public required SceneObject moveObj;
    /// <summary>
    /// The place the jar is heading for; it outlives the touch, so the jar can go on towards it
    /// after release.
    /// </summary>
    public Vector3 curPosition;
    public required SceneObject jarParent;
    public Material? jarMaterial;
    public Color[] jarColors = [Color.White];
    public SM_Animator? jarAnim;
    public string jarAnimationName = "Tilt";
    public SceneObject[] itemPoints = [];
    public float itemScale = 1;
    public SM_JarController_JarItems[] jarItems = [];
    public bool isSloped;
    public required SceneObject slopeRotationPoint;
    public required SceneObject raycastStart;
    public int layerRaycast = World3D.AllLayers;
    public float spawnDelay = 0.5f;
    public required SceneObject spawnPoint;
    public float speedMoveItems = 10;
    public float spawnEndOffset = 0.2f;

    /// <summary>The height of the table top, which the carrier's height is measured from.</summary>
    public float deskHeight;

    /// <summary>
    /// Items that missed the slime. They too hang under its itemsParent, so without this list they
    /// would stay with the finished slime.
    /// </summary>
    private readonly List<SceneObject> excessItems = [];
    private float spawnTimer;
    private SM_AddItemsController_State stage;

    public static SM_JarController? Instance { get => field.OrNull(); private set; }

    public IReadOnlyList<SceneObject> ExcessItems => excessItems;

    protected override int Priority => SM_MainController.ToolPriority;

    public void PreInit()
    {
        var kinds = SM_AddItemsController.Instance?.ItemKinds ?? 0;
        // Needs SM_AddItemsController.Instance to be set already; without it the jar knows no
        // kinds and shows no models.
        jarItems = [.. Enumerable.Range(0, kinds).Select(i => new SM_JarController_JarItems { itemIndex = i, mc = mc, jarController = this })];
        jarParent.Active = false;
    }

    public void StateChanged(SM_AddItemsController_State newState)
    {
        stage = newState;
        if (newState == SM_AddItemsController_State.Start)
        {
            jarParent.Active = true;
            // Starts from the carrier's own x and z, so the first steering does not pull the jar
            // towards an old target.
            curPosition = moveObj.Position with { Y = deskHeight + heightAboveDesk };
        }
        else if (newState == SM_AddItemsController_State.End)
        {
            jarParent.Active = false;
            isSloped = false;
        }
    }

    public void SetCurItemIndex(int index)
    {
        if (jarColors.Length > 0)
        {
            // Colours repeat when there are more kinds than colours: with 3 colours, index 4 takes
            // colour 1.
            jarMaterial?.Color = jarColors[index % jarColors.Length];
        }

        foreach (var kind in jarItems)
        {
            if (kind.itemIndex == index && !kind.isInstantiated)
            {
                Fill(kind);
            }

            foreach (var model in kind.itemsOnScene)
            {
                model.Active = kind.itemIndex == index;
            }
        }
    }

    /// <summary>
    /// Drops one item of the current kind towards the point. The buttons are shown before the
    /// prefab and slime are checked, so they appear even if nothing can be dropped.
    /// </summary>
    public void SpawnItem(Vector3 point, bool fellOnSlime)
    {
        var items = SM_AddItemsController.Instance;
        items?.btnRestart?.Active = true;
        items?.btnDone?.Active = true;
        var index = items?.curItemIndex ?? 0;
        var slime = SM_MainController.Instance?.slime;
        if (items?.GetItemPrefab(index) is not { } template || slime is null)
        {
            return;
        }

        var copy = template.Copy(slime.itemsParent);
        copy.Position = spawnPoint.Position;
        copy.Rotation = Angles.FromEuler(Dice.Range(0f, 360f), Dice.Range(0f, 360f), Dice.Range(0f, 360f));
        copy.Active = true;
        // Flight time is distance over speed, so items fall at the same pace from any height: 5
        // units at speed 10 take 0.5 s.
        copy.Get<SM_SimpleMover>()?.Move(point, Vector3.Distance(spawnPoint.Position, point) / speedMoveItems, 0);
        SM_MainController.Instance?.soundsController.postItem?.Play();
        if (fellOnSlime)
        {
            // The count is kept per kind, so currentItems needs a place for each prefab index.
            slime.currentItems[index]++;
        }
        else
        {
            excessItems.Add(copy);
        }
    }

    public void DestroyExcessItems()
    {
        foreach (var item in excessItems)
        {
            item.OrNull()?.DestroyNow();
        }

        excessItems.Clear();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (stage != SM_AddItemsController_State.Update)
        {
            return;
        }

        var p = SM_DottedCircle.Instance?.progress ?? 0;
        // Tests the tilt of the frame before. The wait between drops therefore stands still while
        // the jar is upright, and tipping it back and forth does not shorten it.
        if (isSloped)
        {
            spawnTimer -= Clock.Delta;
        }

        // The tilt runs from -15 degrees to 20; at half progress it is 0.5 * 35 - 15 = 2.5. The
        // animation uses the square root and so runs ahead: progress 0.25 already shows it at 0.5.
        slopeRotationPoint.LocalEuler = new Vector3(0, p * 35 - 15, 90);
        jarAnim?.Play(jarAnimationName, 0, MathF.Sqrt(p));
        // Set before Drop, so an item can fall in the very frame the progress becomes full.
        isSloped = p >= 1;
        Steer(p);
        Drop();
    }

    private void Steer(float p)
    {
        if (SM_MainController.Instance is { isTouch: true } && SM_DottedCircle.Instance is { } aim
            && World3D.Ray(aim.camRay, 100, layerRaycast, false) is { } hit)
        {
            curPosition = new Vector3(hit.Point.X, deskHeight + heightAboveDesk, hit.Point.Z);
        }

        // Progress is the share of the way covered this frame: at 0 the jar stays put, at 1 it
        // sits right on the target.
        moveObj.Position = Vector3.Lerp(moveObj.Position, curPosition, Maths.Clamp01(p));
    }

    private void Drop()
    {
        var ray = new Ray(raycastStart.Position, raycastStart.Forward);
        if (World3D.Ray(ray, float.PositiveInfinity, layerRaycast, false) is not { } hit)
        {
            return;
        }

        if (spawnTimer <= 0 && isSloped)
        {
            // Restarted only when a drop is due and the ray has hit something, so a miss into the
            // void costs no waiting time.
            spawnTimer = spawnDelay;
            var onSlime = hit.Collider.Owner.Get<SM_FillingForm_Mesh>() is not null;
            // The end point lies a little above the surface that was hit, 0.2 by default.
            SpawnItem(hit.Point + Vector3.UnitY * spawnEndOffset, onSlime);
        }
    }

    private void Fill(SM_JarController_JarItems kind)
    {
        var template = SM_AddItemsController.Instance?.GetItemPrefab(kind.itemIndex);
        // Marked even when there is no prefab, so a kind that cannot be loaded is not tried again
        // at each choice.
        kind.isInstantiated = true;
        if (template is null)
        {
            return;
        }

        kind.itemsOnScene = [.. itemPoints.Select(point =>
        {
            var model = template.Copy(point);
            model.LocalPosition = Vector3.Zero;
            model.LocalRotation = Quaternion.Identity;
            model.LocalScale = new Vector3(itemScale);
            model.Active = true;

            // A model in the jar only sits there.
            foreach (var mover in model.FindAll<SM_SimpleMover>(includeHidden: true))
            {
                mover.Enabled = false;
            }

            return model;
        })];
    }
}
