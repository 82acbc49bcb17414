/*
 * Request fetches on a worker and posts its answer to the engine, while IsReachable blocks its
 * caller for about two seconds at most. Both turn failures into a logged message and a plain null
 * or false.
 */
using System.Globalization;

namespace SlimeToy.Host;

/// <summary>Reads the time from the date header of a web response.</summary>
internal sealed class HttpTime(Engine engine, string address) : INetworkTime
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    /// <summary>
    /// The quoted GMT in the format is mere text, so these styles are what make the result UTC
    /// rather than local.
    /// </summary>
    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan BlockingTimeout = TimeSpan.FromSeconds(2);
    private static readonly HttpClient Client = new();

    public void Request(Action<DateTime?> done) => Task.Run(async () =>
    {
        try
        {
            using var response = await Get(RequestTimeout);
            // A missing header throws here and so ends as null. The status is not checked, as an
            // error page can carry a date too.
            var header = response.Headers.NonValidated["date"].ToString();
            var time = DateTime.ParseExact(header, DateFormat, CultureInfo.InvariantCulture, Universal);
            engine.Post(() => done(time));
        }
        catch (Exception error)
        {
            engine.Post(() => Log.Info(error.Message));
            engine.Post(() => done(null));
        }
    });

    public bool IsReachable()
    {
        try
        {
            // Started on the pool so that its awaits need not resume on the blocked calling
            // thread, which could deadlock.
            using var response = Task.Run(() => Get(BlockingTimeout)).GetAwaiter().GetResult();
            return (int)response.StatusCode is >= 200 and <= 298;
        }
        catch (Exception error)
        {
            Log.Info(error.Message);
            return false;
        }
    }

    private async Task<HttpResponseMessage> Get(TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        // Awaited here so that the deadline is not disposed before the headers arrive; the body is
        // not waited for.
        return await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
    }
}
