/*
 * Tells how a review step ended; LocalReview answers only NoError.
 */
namespace SlimeToy.Host;

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}
