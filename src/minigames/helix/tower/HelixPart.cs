namespace SlimeToy.Helix;

/// <summary>A solid sector of a platform.</summary>
public sealed class HelixPart : Component
{
    private const float ThrowTorque = 10;
    private const float SwingTimeSpread = 0.2f;

    public required Body3D rb;
    public required MeshRenderer mr;
    public required MeshCollider3D mc;
    public required RotationTween tweenRot;

    /// <summary>Shrinks it in flight, so that it does not hide the ball on its way past the camera.</summary>
    public required Tween tweenShrink;

    /// <summary>Where a bonus goes: on the ball's path, midway between the sector's edges.</summary>
    public required SceneObject pointForCrystal;

    /// <summary>The range of the force that throws it, along its own axes.</summary>
    public Vector3 vecForceMin;

    public Vector3 vecForceMax;

    /// <summary>The width of its swing in degrees.</summary>
    public float rotateAngle;

    /// <summary>The seconds from one end of its swing to the other, on average.</summary>
    public float swingSeconds;

    /// <summary>Its opacity once the immortal ball has broken it.</summary>
    public float destroyAlpha;

    public HelixBlock? parentBlock;
    public bool isDeath;

    // Its own materials for a change of colour and for a break, kept for the next time that it is used.
    private Material? painted;
    private Material? broken;

    public void ThrowPart(bool isImmortalDestroy)
    {
        rb.IsKinematic = false;
        mc.Enabled = false;
        rb.AddLocalForce(Vector3.Lerp(vecForceMin, vecForceMax, new Vector3(Dice.Value, Dice.Value, Dice.Value)));
        rb.AddTorque(Dice.OnSphere() * ThrowTorque);
        if (isImmortalDestroy && ColorsSettings.Instance is { } colors)
        {
            var color = mr.Color;
            mr.SharedMaterial = Tinted(ref broken, colors.basicTransparentMaterial, color.WithAlpha(destroyAlpha));
        }

        tweenRot.Stop();
        tweenShrink.Play();
    }

    /// <summary>Undoes its throw, and takes off its blots and its bonus.</summary>
    public void Restore()
    {
        rb.IsKinematic = true;
        rb.Stop();
        mc.Enabled = true;
        tweenShrink.Stop();
        tweenShrink.Rewind();
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        pointForCrystal.DestroyChildren();
        while (Owner.Find<Blot>() is { } blot)
        {
            blot.Owner.DestroyNow();
        }
    }

    public void ChangeColor(Color color) => mr.SharedMaterial = Tinted(ref painted, mr.SharedMaterial, color);

    /// <summary>Swings it about where it stands, at a pace of its own.</summary>
    public void ActivateRotation()
    {
        var halfSwing = Vector3.UnitY * rotateAngle / 2;
        var duration = swingSeconds * (1 + Dice.Range(-SwingTimeSpread, SwingTimeSpread));
        tweenRot.Restart(Owner.LocalEuler + halfSwing, Owner.LocalEuler - halfSwing, duration);
    }

    public void SecondChanceWasActivated()
    {
        isDeath = false;
        if (BlockGenerator.Instance is { } generator)
        {
            mr.SharedMaterial = generator.PropertiesOf(TypePart.Basic).material;
        }
    }

    private static Material Tinted(ref Material? kept, Material source, Color color)
    {
        kept ??= new Material(source.Shader);
        kept.Name = source.Name;
        kept.CopyPropertiesFrom(source).Color = color;
        return kept;
    }
}
