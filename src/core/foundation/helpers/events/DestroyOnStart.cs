namespace SlimeToy.Core;

/// <summary>Destroys its object some seconds after it starts, or at once when the time is negative.</summary>
public sealed class DestroyOnStart : Component
{
    public float time = 1;

    protected override void OnStart()
    {
        if (time < 0)
        {
            Owner.DestroyNow();
        }
        else
        {
            Owner.Destroy(time);
        }
    }
}
