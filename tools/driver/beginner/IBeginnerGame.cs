namespace SlimeToy.Driver;

/// <summary>
/// A game as a beginner meets it. Its bot looks only at what a player sees, the widgets in view and the places of
/// visible things, and leaves every move and its timing to the <see cref="Beginner"/>.
/// </summary>
public interface IBeginnerGame
{
    /// <summary>Opens the game at a level, from a booted hub.</summary>
    void Open(int level);

    /// <summary>Plays one try to its end, and says whether it was won.</summary>
    bool Play(Beginner beginner);

    /// <summary>Starts the same level again after a lost try, as a player would.</summary>
    void Retry(Beginner beginner);
}
