namespace SlimeToy.Match3;

/// <summary>A live copy of a registered template. Every live copy is listed until it is killed.</summary>
public abstract class ILiveContent : Component
{
    private static readonly List<ILiveContent> Live = [];

    /// <summary>The registered name of the template that it was emitted from.</summary>
    public string name = "";

    public static IReadOnlyList<ILiveContent> live => Live;

    public bool IsAlive => !IsDestroyed && HasOwner && !Owner.IsDestroyed;

    public static IEnumerable<T> GetAll<T>() where T : class => Live.OfType<T>().ToArray();

    /// <summary>Whether any live copy of a kind passes a test; it makes nothing, so it may be asked every frame.</summary>
    public static bool Any<T>(Func<T, bool> test) where T : class
    {
        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i] is T content && test(content))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills every live copy, as a field is torn down.</summary>
    public static void KillEverything()
    {
        foreach (var content in Live.ToArray())
        {
            content.Kill();
        }

        Live.Clear();
    }

    /// <summary>Destroys it at the end of the frame; from now on it reads as absent.</summary>
    public void Kill()
    {
        if (!Live.Remove(this) && IsDestroyed)
        {
            return;
        }

        OnKill();
        if (!HasOwner)
        {
            return;
        }

        if (OwnsObject)
        {
            Owner.Destroy();
        }
        else
        {
            Destroy();
        }
    }

    /// <summary>A content is its object; an animation of a lasting widget is not, and goes alone.</summary>
    protected virtual bool OwnsObject => true;

    protected virtual void OnKill()
    {
    }

    protected override void OnCreate()
    {
        Live.Add(this);
        Initialize();
    }

    protected override void OnDestroy() => Live.Remove(this);

    protected virtual void Initialize()
    {
    }
}
