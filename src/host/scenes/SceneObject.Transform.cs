namespace SlimeToy.Host;

// Where the object stands. The world is left-handed: x right, y up, z forward.
public partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            // Many set the same pose every frame; only a change needs the world, the physics or a frame redone.
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // Many set the same pose every frame; only a change needs the world, the physics or a frame redone.
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            // Many set the same pose every frame; only a change needs the world, the physics or a frame redone.
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    } = Vector3.One;

    /// <summary>In degrees; each angle reads back from 0 up to 360.</summary>
    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>In degrees; each angle reads back from 0 up to 360.</summary>
    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>
    /// Its scale along its own axes in the world; approximate under an unevenly scaled, turned parent.
    /// </summary>
    public Vector3 WorldScale
    {
        get => LocalScale * InheritedScale();
        set => LocalScale = DivideOrKeep(value, InheritedScale(), LocalScale);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes row vectors from its own space to its parent's.</summary>
    public Matrix4x4 LocalMatrix =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with
        {
            Translation = LocalPosition,
        };

    /// <summary>Takes row vectors from its own space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldIsStale = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in its own space. Along an axis scaled to nothing, that is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return DivideOrKeep(Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)), LocalScale, Vector3.Zero);
    }

    /// <summary>Turns it by Euler angles about its own axes.</summary>
    public void Turn(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Angles.FromEuler(x, y, z));

    /// <summary>Turns it about a world axis through its own position.</summary>
    public void TurnInWorld(Vector3 axis, float degrees) => Rotation = Angles.About(axis, degrees) * Rotation;

    public void LookAt(Vector3 worldPoint, Vector3? up = null) => Rotation = Angles.Facing(worldPoint - Position, up);

    private static Vector3 DivideOrKeep(Vector3 value, Vector3 divisor, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), fallback, value / divisor);

    private Vector3 InheritedScale()
    {
        if (Parent is null)
        {
            return Vector3.One;
        }

        var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
        var stretch = turn * Matrix4x4.CreateScale(Parent.WorldScale) * Matrix4x4.Transpose(turn);
        return new Vector3(stretch.M11, stretch.M22, stretch.M33);
    }

    private void MarkMoved()
    {
        SceneChanges.Note();

        // The children of a stale object are stale already.
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
