namespace SlimeToy.SlimeHit;

/// <summary>A blob: it waits, flies straight ahead, and reports the first part that it touches.</summary>
public sealed class SlimeHit_Bullet : Component, IContactListener3D
{
    private const float LongestFlight = 5;
    private const float ReboundGravity = 3.5f;

    public required Body3D rb;
    public required Collider3D coll;
    public required MeshRenderer mr;
    public required TrailRenderer trail;

    /// <summary>Its arrival at the spawn point.</summary>
    public required PositionTween startTweenPos;

    public required float startForce;
    public required float reboundForce;
    public bool isWasHit;
    public Color color;

    public void ChangeColor(Color newColor)
    {
        color = newColor;
        mr.Color = color;
        trail.Color = color;
    }

    public void Shoot()
    {
        startTweenPos.Stop();
        trail.Emits = true;
        coll.Enabled = true;
        rb.IsKinematic = false;
        rb.AddLocalForce(Vector3.UnitZ * startForce);
        Owner.Destroy(LongestFlight);
    }

    /// <summary>Sends it tumbling towards a point, through whatever lies on the way.</summary>
    public void Rebound(Vector3 pos)
    {
        var way = pos - Owner.Position;
        coll.Enabled = false;
        trail.Emits = false;
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = -Vector3.UnitZ * MathF.CopySign(rb.MaxSpin, way.X);
        rb.GravityScale = ReboundGravity;
        rb.AddForce(way * reboundForce);
    }

    public void OnContact(Contact3D contact)
    {
        if (!isWasHit && contact.Other.Body?.Owner.Get<SlimeHit_Part>() is { } part)
        {
            isWasHit = true;
            part.Hit(this);
        }
    }
}
