namespace SlimeToy.SlimeHit;

/// <summary>One part of the ring.</summary>
public sealed class SlimeHit_Part : Component
{
    public required MeshRenderer mr;
    public required Material material_basic;
    public required Material material_hited;
    public required Body3D rb;
    public required Collider3D coll;

    // A fresh part shows a target and a hit one a face, so that they differ by more than colour.
    public required SceneObject target;
    public required SceneObject face;

    public SlimeHit_Part_State state;
    public float destroyTimer = 5;
    public float deathForce = 100;

    public void Hit(SlimeHit_Bullet bullet) => SlimeHit_Controller.Instance?.Hit(this, bullet);

    public void ChangeState(SlimeHit_Part_State newState)
    {
        state = newState;
        if (state == SlimeHit_Part_State.destroy)
        {
            DestroyPart();
            return;
        }

        var isHit = state == SlimeHit_Part_State.hited;
        (face.Active, target.Active) = (isHit, !isHit);
        mr.Material = isHit ? material_hited : material_basic;
    }

    public void ChangeColor(Color color) => mr.Color = color;

    /// <summary>Throws it off the ring.</summary>
    public void DestroyPart()
    {
        Owner.SetParent(null, keepWorldPose: true);
        coll.Enabled = false;
        rb.IsKinematic = false;
        rb.AngularVelocity = Dice.OnSphere() * rb.MaxSpin;
        rb.AddForce((Dice.OnSphere() - 3 * Vector3.UnitY) * deathForce);
        Owner.Destroy(destroyTimer);
    }
}
