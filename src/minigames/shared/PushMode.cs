namespace SlimeToy.Minigames;

public enum PushMode
{
    /// <summary>Acts for one physics step.</summary>
    Force,

    /// <summary>Changes the velocity at once.</summary>
    Impulse,
}
