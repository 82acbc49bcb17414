/*
 * Splits the jelly's mesh in two along a plane and tracks which half is still in play. A trigger
 * contact reaches OnEntered, which goes on only for the object SliceManager holds as its current
 * one; MeetKnife then asks the manager to cut, break the knife or end the attempt. Slice works on
 * Owner plus a duplicate of it, so after a cut either of the two may be the current jelly. The
 * manager's objectList is shared undo state: its last entry is the live piece, and the earlier
 * ones are inactive snapshots.
 */
namespace SlimeToy.JellySlice;

/// <summary>
/// A piece of jelly: it meets knives and gates, cuts itself along a plane, keeps the larger piece on the carrier and
/// lets the other fall, and ends the attempt when too little is left.
/// </summary>
public sealed class SliceableCollider : Component, IContactListener3D
{
    /// <summary>The layer of falling pieces.</summary>
    public const int FallingLayer = 27;

    /// <summary>Cuts closer together than this undo together.</summary>
    public const float SameCutSeconds = 0.1f;

    /// <summary>At this share of the starting volume or less the jelly is lost.</summary>
    public const float DeadShare = 0.1f;

    public required Material SectionViewMaterial;
    /// <summary>
    /// Filled by geometry, not by fate: the half behind the plane goes here and the half in front
    /// into the other array, whichever of them falls.
    /// </summary>
    public SceneObject[] OutObjectsNegative = [];
    public SceneObject[] OutObjectsPositive = [];
    /// <summary>
    /// Written on the staying piece alone, together with sliceTime; a falling piece keeps the
    /// values from before the cut.
    /// </summary>
    public float myVolume;
    public float sliceTime;
    public bool isIgnoreMe;
    public MeshRenderer[] bubblesRenderers = [];

    public void OnEntered(Collider3D other)
    {
        // A falling piece is turned away by its flag, and a snapshot or spare half because it is
        // not the manager's current object.
        if (isIgnoreMe || SliceManager.Instance is not { } slicer || slicer.objectToCut != Owner)
        {
            return;
        }

        var contact = other.Owner;
        if (contact.Tag == "Gates")
        {
            other.Destroy();
        }
        else if (contact.Tag == "Knife" && contact.Get<SlimeKnife>() is { } knife)
        {
            MeetKnife(slicer, knife);
            // The knife is switched off whatever the outcome, so one knife object gives one
            // meeting.
            contact.Active = false;
        }
    }

    /// <summary>Cuts along a world plane. False when the plane leaves the jelly whole.</summary>
    public bool Slice(Plane plane)
    {
        // Needs a live manager, a renderer with a mesh, a parent and a non-empty objectList.
        var slicer = SliceManager.Instance!;
        var renderer = Owner.Get<MeshRenderer>()!;
        var mesh = renderer.Mesh!;
        // A cheap test first. The box can be crossed where the mesh is not, so the slicer's own
        // answer is checked again below.
        if (!CrossesBounds(mesh.Bounds, plane))
        {
            return false;
        }

        var local = InOwnSpace(plane);
        // The slicer wants a point on the plane: with a unit normal (0, 1, 0) and D = -0.5, -D
        // times the normal gives (0, 0.5, 0).
        var split = MeshSlicer.Slice(mesh, -local.D * local.Normal, local.Normal, Color.White);
        if (split is not { Side: SliceSide.Cut, Behind: { } behind, InFront: { } front })
        {
            return false;
        }

        var history = slicer.objectList;
        // The snapshot must be taken before the meshes change, as it holds the uncut shape and the
        // time of the previous cut. It replaces the live piece as the last history entry.
        var snapshot = Owner.Copy();
        snapshot.Active = false;
        Owner.Parent!.Add(snapshot);
        history[^1] = snapshot;

        var duplicate = Owner.Copy(Owner.Parent);
        renderer.Mesh = behind;
        duplicate.Get<MeshRenderer>()!.Mesh = front;
        slicer.DressCuts(renderer);
        slicer.DressCuts(duplicate.Get<MeshRenderer>()!);
        Fit(Owner, behind);
        Fit(duplicate, front);
        (OutObjectsNegative, OutObjectsPositive) = ([Owner], [duplicate]);

        // On equal volumes the duplicate stays and Owner falls.
        var (b, f) = (SliceManager.VolumeOf(behind), SliceManager.VolumeOf(front));
        var (stays, falls) = b > f ? (Owner, duplicate) : (duplicate, Owner);
        var kept = stays.Get<SliceableCollider>()!;
        (kept.myVolume, kept.sliceTime) = (MathF.Max(b, f), Clock.Total);
        falls.Layer = FallingLayer;

        // The time is read from the snapshot because the staying piece may be this one, already
        // stamped with the new time. Cuts at 5.00 and 5.05 leave one snapshot, so a single undo
        // reverts both; the count check makes the first cut always add an entry.
        if (Clock.Total - snapshot.Get<SliceableCollider>()!.sliceTime < SameCutSeconds && history.Count > 1)
        {
            snapshot.Destroy();
            history[^1] = stays;
        }
        else
        {
            history.Add(stays);
        }

        stays.Name = $"Slime{history.Count}";
        slicer.Hang(stays);
        falls.Get<SliceableCollider>()!.Fall();
        // The volume is stored before Health is read for the loss check.
        slicer.curVolume = kept.myVolume;
        slicer.StartCentralization();
        if (slicer.Health <= DeadShare)
        {
            Die(slicer);
        }

        JS_Controller.Instance?.sounds.cutSlime.Play();
        return true;
    }

    public void MakeCurrentVisible(bool f)
    {
        foreach (var bubble in bubblesRenderers)
        {
            // Bubbles already destroyed are skipped; the jelly's own renderer is not touched.
            if (bubble.OrNull() is { } live)
            {
                live.Owner.Active = f;
            }
        }
    }

    /// <summary>Whether a plane has corners of the box on both sides. All eight corners count, since the jelly tilts.</summary>
    public bool CrossesBounds(Bounds bounds, Plane plane)
    {
        var (behind, inFront) = (false, false);
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number pick min or max per axis: corner 5 is max X, min Y, max
            // Z.
            var local = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            // A corner exactly on the plane counts for neither side, so a plane flush with a face
            // does not cross.
            var side = Plane.DotCoordinate(plane, Owner.ToWorld(local));
            (behind, inFront) = (behind || side < 0, inFront || side > 0);
        }

        return behind && inFront;
    }

    /// <summary>Drops away: no bubbles, no contacts, the plain look, and gone in a second.</summary>
    public void Fall()
    {
        Owner.DestroyChildren();
        // Set before the coroutine starts, so contacts during its waits are ignored.
        isIgnoreMe = true;
        Owner.Get<AnimateScale>()?.Enabled = false;
        SliceManager.Instance?.SetMaterial(Owner.Get<MeshRenderer>());
        Run(Falling(), "falling");
    }

    protected override void OnStart()
    {
        if (isIgnoreMe && !Owner.Name.StartsWith("Slime", StringComparison.Ordinal))
        {
            Owner.Destroy(3);
        }
    }

    private static void Fit(SceneObject piece, Mesh mesh)
    {
        if (piece.Get<Box3D>() is { } box)
        {
            (box.Size, box.Offset) = (mesh.Bounds.Size, mesh.Bounds.Centre);
        }
    }

    private static void Die(SliceManager slicer)
    {
        // Goes through the manager, since after a cut the calling component may sit on the falling
        // half.
        slicer.objectToCut.Active = false;
        JS_Controller.Instance?.GameOver(false);
        slicer.DeathParticle();
    }

    private void MeetKnife(SliceManager slicer, SlimeKnife knife)
    {
        if (knife.isKiller)
        {
            // A shield that breaks takes the killer knife with it and the jelly lives on.
            if (slicer.BreakShield(false))
            {
                knife.BreakMe();
            }
            else
            {
                Die(slicer);
            }
        }
        else if (!slicer.SliceMe(knife.Owner))
        {
            knife.BreakMe();
        }
    }

    private Plane InOwnSpace(Plane world)
    {
        // For a local point p, the world point is p·M: so n·(p·M) + D is p·(Mᵀn) + n·t + D.
        var matrix = Owner.WorldMatrix;
        var normal = Vector3.TransformNormal(world.Normal, Matrix4x4.Transpose(matrix));
        var distance = Vector3.Dot(world.Normal, matrix.Translation) + world.D;
        // Scale stretches the normal, so both parts are divided by its length. At scale 2 with no
        // offset, the world plane y = 1 gives normal (0, 2, 0) and distance -1, then (0, 1, 0) and
        // -0.5.
        var length = normal.Length();
        return new Plane(normal / length, distance / length);
    }

    private IEnumerator<Wait> Falling()
    {
        // Leaves the carrier first, so the piece no longer moves with it, yet stays where it was
        // cut.
        Owner.SetParent(Owner.Root, keepWorldPose: true);
        yield return Wait.EndOfFrame;
        // The old box is removed and a frame passes before a new one, sized to the cut mesh, is
        // added.
        Owner.Get<Box3D>()?.Destroy();
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        // The one-second countdown starts here, after the waits, not at the cut.
        Owner.Destroy(1);
        var bounds = Owner.Get<MeshRenderer>()!.Mesh!.Bounds;
        Owner.Add(new Box3D(bounds.Size) { Offset = bounds.Centre });
        if (Owner.Get<Body3D>() is not { } body)
        {
            body = Owner.Add(new Body3D());
        }

        body.IsKinematic = false;
        body.GravityScale = 1;
        // A small upward push, which gravity then turns into the fall.
        body.Velocity = new Vector3(0, 0.2f, 0);
    }
}
