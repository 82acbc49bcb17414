namespace SlimeToy.Helix;

/// <summary>A platform of the tower.</summary>
public sealed class HelixBlock : Component
{
    /// <summary>Hidden until the immortal ball breaks the platform.</summary>
    public required ParticleEmitter throwEffect;

    /// <summary>The seconds for which its thrown sectors fly.</summary>
    public required float timeDestroy;

    /// <summary>Builds what marks the last platform as the goal.</summary>
    public required Func<SceneObject> finishPrefab;

    public readonly List<HelixPart> partsInBlock = [];
    public bool isThrow;
    public bool isLast;

    // A routine for each thrown platform would be garbage: a fast fall throws several a second.
    private const float Tolerance = 1e-3f;

    private SceneObject? finish;
    private float? removeAt;
    private Color shardsColor;
    private bool isStarted;

    /// <summary>Sends its sectors flying and has it paid for, once.</summary>
    public void ThrowBlock(bool isImmortalDestroy)
    {
        if (isThrow || HelixGame.Instance is not { } game)
        {
            return;
        }

        isThrow = true;

        // Under the stretched pole, tumbling sectors would be skewed.
        Owner.SetParent(game.rotateObject, keepWorldPose: true);
        foreach (var part in partsInBlock)
        {
            part.ThrowPart(isImmortalDestroy);
        }

        removeAt = Clock.Total + timeDestroy - Tolerance;
        throwEffect.Owner.Active = isImmortalDestroy;
        game.BlockWasThrow(isImmortalDestroy);
    }

    public void ChangeColor(Color color)
    {
        foreach (var part in partsInBlock)
        {
            part.ChangeColor(color);
        }

        throwEffect.Color = color;
    }

    /// <summary>Makes all its sectors safe.</summary>
    public void SecondChanceWasActivated() => partsInBlock.ForEach(part => part.SecondChanceWasActivated());

    /// <summary>Makes it the goal, or not. The goal's floor appears once the platform is in the tower.</summary>
    public void MarkLast(bool last)
    {
        isLast = last;
        if (isStarted)
        {
            AddFinish();
        }
    }

    /// <summary>Undoes its throw, so that it can stand in the tower again. Its sectors have been taken back.</summary>
    public void Restore()
    {
        (isThrow, isLast) = (false, false);
        finish?.Destroy();
        finish = null;
        throwEffect.Owner.Active = false;
        throwEffect.Color = shardsColor;
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    protected override void OnCreate() => shardsColor = throwEffect.Color;

    protected override void OnStart()
    {
        isStarted = true;
        AddFinish();
    }

    protected override void OnFrame()
    {
        if (Clock.Total >= removeAt)
        {
            Remove();
        }
    }

    private void AddFinish()
    {
        if (isLast && finish is null)
        {
            finish = Owner.Add(finishPrefab());
        }
    }

    private void Remove()
    {
        removeAt = null;
        foreach (var part in partsInBlock)
        {
            MeshGenerator.Instance?.Recycle(part);
        }

        partsInBlock.Clear();
        if (BlockGenerator.Instance is { } generator)
        {
            // A broken platform can still be listed if the ball has not dropped past where it stood.
            HelixGame.Instance?.blocks.Remove(this);
            generator.Recycle(this);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
