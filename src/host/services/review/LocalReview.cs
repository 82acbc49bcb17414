namespace SlimeToy.Host;

/// <summary>There is no store to ask, so a prompt is recorded as an event.</summary>
internal sealed class LocalReview(Engine engine, Journal events) : IReviewService
{
    private int requests;

    public int SystemLevel => int.MaxValue;

    public void Request(Action<ReviewError, ReviewInfo?> done) =>
        engine.Post(() => done(ReviewError.NoError, new ReviewInfo(++requests)));

    public void Launch(ReviewInfo info, Action<ReviewError> done)
    {
        events.Record("review");
        engine.Post(() => done(ReviewError.NoError));
    }
}
