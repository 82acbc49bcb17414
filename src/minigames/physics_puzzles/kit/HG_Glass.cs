namespace SlimeToy.PhysicsPuzzles;

/// <summary>One of a scene's two glasses. It goes to each level's marker and tests whether it is full.</summary>
public sealed class HG_Glass : Component
{
    public static readonly Vector3 ParkingPlace = new(0, 100, 0);

    public required Body2D rb;
    public required SpriteRenderer spriteRendererSkin;
    public IReadOnlyList<Art> skins = GlassArt.Skins;
    public string prefKey = "HG_Glass_Skin";

    /// <summary>The points inside it that water must reach.</summary>
    public SceneObject[] checkPoints = [];

    /// <summary>Half the size of the play area.</summary>
    public Vector2 border = new(4.5f, 7);

    public float timeCheck = 0.5f;

    /// <summary>Shown while it is full.</summary>
    public SceneObject? filledMark;

    public bool isGlassEnabled;
    public bool isCheck;
    public float timerCheck;

    private Vector3[] tempVecs = [];

    public bool isGlassFilled
    {
        get;
        set
        {
            field = value;
            filledMark?.Active = value;
        }
    }

    public void SetSkin(int index)
    {
        if (index < 0 || index >= skins.Count)
        {
            Log.Error("_index >= spritesGlass.Length");
            index = 0;
        }

        spriteRendererSkin.Art = skins[index];
        Store.SetInt(prefKey, index);
    }

    /// <summary>Stands it, empty and still, on the marker; without one it is parked out of play.</summary>
    public void ResetGlass(SceneObject? marker)
    {
        (isGlassFilled, isCheck, timerCheck) = (false, true, timeCheck);
        if (rb.Kind != BodyKind.Static)
        {
            rb.Stop();
        }

        SetEnablePhysics(false);
        isGlassEnabled = marker is not null;
        Owner.Position = marker?.Position ?? ParkingPlace;
        Owner.Rotation = marker?.Rotation ?? Owner.Rotation;
    }

    public void SetEnablePhysics(bool enable)
    {
        if (!enable || isGlassEnabled)
        {
            rb.Kind = enable ? BodyKind.Dynamic : BodyKind.Static;
        }
    }

    /// <summary>The check points in the world. The array is reused.</summary>
    public Vector3[] GetCheckVectors()
    {
        for (var i = 0; i < tempVecs.Length; i++)
        {
            tempVecs[i] = checkPoints[i].Position;
        }

        return tempVecs;
    }

    public void CheckFill()
    {
        if (HG_WaterController.Instance?.CheckGlassFill(GetCheckVectors()) == true)
        {
            (isGlassFilled, isCheck) = (true, false);
            PuzzleController.Current?.GlassFilled();
        }
    }

    protected override void OnStart()
    {
        tempVecs = new Vector3[checkPoints.Length];
        SetSkin(Store.GetInt(prefKey));
    }

    protected override void OnFrame()
    {
        if (!isGlassEnabled)
        {
            return;
        }

        if (isCheck && (timerCheck -= Clock.Delta) <= 0)
        {
            CheckFill();
            timerCheck = timeCheck;
        }

        if (Math.Abs(Owner.Position.X) >= border.X || Math.Abs(Owner.Position.Y) >= border.Y)
        {
            PuzzleController.Current?.GameOver(false);
        }
    }
}
