namespace SlimeToy.Host;

/// <summary>The store's review prompt. Both requests answer on a later frame.</summary>
public interface IReviewService
{
    /// <summary>The version of the system, which callers compare with the oldest that has prompts.</summary>
    int SystemLevel { get; }

    void Request(Action<ReviewError, ReviewInfo?> done);

    void Launch(ReviewInfo info, Action<ReviewError> done);
}
