namespace SlimeToy.Core;

/// <summary>Leads its widget round the shape on the slime, and fades it out while the player has a go.</summary>
internal sealed class TracingHand(YekoController game) : Component
{
    private const float PointsPerSecond = 24;
    private const float FadesPerSecond = 5;

    private float place;

    protected override void OnFrame()
    {
        if (game.elements is not [{ points: var points }] || Owner is not Widget hand)
        {
            return;
        }

        place = (place + PointsPerSecond * Clock.Delta) % points.Length;
        int passed = (int)place;
        hand.At(game.ToWidgets(Vector3.Lerp(points[passed], points[(passed + 1) % points.Length], place - passed)));
        hand.Alpha = Maths.Approach(hand.Alpha, Input.Fingers.IsEmpty ? 1 : 0, FadesPerSecond * Clock.Delta);
    }
}
