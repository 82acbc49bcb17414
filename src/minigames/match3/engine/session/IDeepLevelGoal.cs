namespace SlimeToy.Match3;

/// <summary>Which way the window of a deep level travels over its tall field.</summary>
public enum DeepDirection
{
    Up,
    Down,
}

/// <summary>A goal that leads the window of a deep level: it says where it goes and how far to bring its targets into view.</summary>
public interface IDeepLevelGoal
{
    DeepDirection GetDirection();

    int ChangeDeepIndex();
}
