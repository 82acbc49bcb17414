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

        After(timeDestroy, Remove);
        throwEffect.Owner.Active = isImmortalDestroy;
        game.BlockWasThrow(isImmortalDestroy);
    }

    public void ChangeColor(Color color)
    {
        partsInBlock.ForEach(part => part.ChangeColor(color));
        throwEffect.Color = color;
    }

    /// <summary>Makes all its sectors safe.</summary>
    public void SecondChanceWasActivated() => partsInBlock.ForEach(part => part.SecondChanceWasActivated());

    protected override void OnStart()
    {
        if (isLast)
        {
            Owner.Add(finishPrefab());
        }
    }

    private void Remove()
    {
        foreach (var part in partsInBlock)
        {
            MeshGenerator.Instance?.Recycle(part);
        }

        partsInBlock.Clear();
        Owner.Destroy();
    }
}
