namespace SlimeToy.Match3;

/// <summary>
/// A matchable piece that falls. It moves by its own formula: toward its slot's centre with a speed that grows as
/// it falls, handed on from slot to slot in the same frame, and plays its clip "Landing" when it lands.
/// </summary>
public abstract class IChip : ISlotContent
{
    public const float maxImpuls = 6;

    public float velocity;
    public bool falling;

    /// <summary>A push in slots a second, from a blast nearby or a group gathering; it springs back to its slot.</summary>
    public Vector3 impuls;
    public bool toLand = true;

    /// <summary>A swap or a gathering moves it now; its own motion waits.</summary>
    public bool held;

    /// <summary>Draws it in a colour; bombs and plain chips have looks of their own.</summary>
    public Func<ItemColor, Art> look = _ => Art.Disc;

    /// <summary>A chip with a colour of its own keeps it whatever it is painted: the grey bombs of tap levels.</summary>
    public ItemColor? fixedColor;

    private Sprite? helper;

    public Sprite Sprite => (Sprite)Owner;

    public Vector3 Offset => slot is null ? Vector3.Zero : Picture.LocalPosition - slot.LocalPosition;

    /// <summary>Takes it out of its slot; it stays where it is.</summary>
    public void AddImpuls(Vector3 push) => impuls += push;

    /// <summary>
    /// Pushes the chips near a point away from it, or with a negative force pulls them toward it, the more the
    /// nearer; a radius is in slots. Chips under blocks and outside the window stay put.
    /// </summary>
    public static void Explode(Vector3 centre, float radius, float force)
    {
        foreach (var chip in GetAll<IChip>())
        {
            if (chip.slot is not { isActiveSlot: true, block: null } || chip.destroying)
            {
                continue;
            }

            var away = (chip.Picture.LocalPosition - centre) / Project.slot_offset;
            away.Z = 0;
            var d = away.Length();
            if (d <= radius && radius > 0)
            {
                var fade = (radius - d) / radius;
                chip.impuls += away * force * Project.explosion_multiplier * fade * fade;
            }
        }
    }

    public void ParentRemove()
    {
        if (slot?.chip == this)
        {
            slot.chip = null;
        }
    }

    public virtual void OnLand()
    {
        animator?.Play("Landing");
        if (slot?.isActiveSlot == true)
        {
            sound?.Play("Landing", 0.9f + 0.2f * Dice.Value);
        }
    }

    public void Repaint(ItemColor color)
    {
        color = fixedColor ?? color;
        if (this is IColored paint)
        {
            paint.color = color;
        }

        Sprite.Art = look(color);
    }

    /// <summary>Shows a small picture on the chip, of the special that its group would make; none hides it.</summary>
    public void ShowHelper(Art? art)
    {
        if (art is null)
        {
            helper?.Active = false;
            return;
        }

        if (helper is null)
        {
            helper = new Sprite("helper", art) { Size = new Vector2(Project.slot_offset * 0.42f), Depth = 11 };
            helper.LocalPosition = new Vector3(Project.slot_offset * 0.26f, -Project.slot_offset * 0.26f, 0);
            Owner.Add(helper);
        }

        helper.Art = art;
        helper.Active = true;
    }

    public override void Setup(Slot target)
    {
        slot = target;
        Picture.LocalPosition = target.LocalPosition;
        target.chip = this;
    }

    protected override void OnFrame()
    {
        if (_destroying || held)
        {
            return;
        }

        FadeInAboveTheField();

        if (slot is null || slot.IsDestroyed)
        {
            Kill();
            return;
        }

        if (impuls != Vector3.Zero)
        {
            Push(Clock.Delta);
            return;
        }

        if (Offset == Vector3.Zero && slot.GravityReaction())
        {
            velocity = 0;
        }

        if (Offset != Vector3.Zero)
        {
            Fall(Clock.Delta);
        }
        else if (falling)
        {
            Landed();
        }
    }

    // The push flies it off its slot's centre; the offset pulls it back like a spring, and the push dies away.
    private void Push(float dt)
    {
        falling = true;
        var offset = Offset / Project.slot_offset;
        if (offset.LengthSquared() < 0.5f && slot is not null)
        {
            slot.GravityReaction();
        }

        if (impuls.LengthSquared() > maxImpuls * maxImpuls)
        {
            impuls = Vector3.Normalize(impuls) * maxImpuls;
        }

        Picture.LocalPosition += (impuls - offset) * dt * Project.slot_offset;
        impuls -= impuls * dt;
        impuls -= offset * 90 * dt;
        impuls *= MathF.Max(0, 1 - 6 * dt);
        if ((Offset / Project.slot_offset).LengthSquared() < dt && impuls.LengthSquared() < 0.25f)
        {
            impuls = Vector3.Zero;
        }
    }

    private void Fall(float dt)
    {
        falling = true;
        velocity = velocity == 0 ? Project.chip_start_velosity : velocity;
        velocity = Math.Min(velocity + Project.chip_acceleration * dt, Project.chip_max_velocity);
        var remaining = velocity * dt * Project.slot_offset;
        while (remaining > 0 && slot is not null)
        {
            var offset = Offset;
            var distance = offset.Length();
            if (distance > remaining)
            {
                Picture.LocalPosition -= offset / distance * remaining;
                return;
            }

            Picture.LocalPosition = slot.LocalPosition;
            remaining -= distance;
            if (!slot.GravityReaction())
            {
                break;
            }
        }

        Landed();
    }

    private void Landed()
    {
        falling = false;
        velocity = 0;
        if (toLand)
        {
            toLand = false;
            OnLand();
        }
    }

    // A new chip enters from above the top row: it shows as it comes over the field's edge. On a deep level that edge
    // is the top curtain where it stands now, so that the rows a moving window leaves stay in sight until it covers them.
    private void FadeInAboveTheField()
    {
        var top = DeepLevelEdges.main?.ShownTop
            ?? (SessionInfo.current?.activeArea is { } window ? window.y + window.height : 0) * Project.slot_offset;
        var over = Picture.LocalPosition.Y - top + Project.slot_offset * 0.5f;
        Picture.Alpha = Math.Clamp(1 - over / (Project.slot_offset * 0.6f), 0, 1);
    }
}
