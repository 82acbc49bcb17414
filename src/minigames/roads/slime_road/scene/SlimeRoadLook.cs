namespace SlimeToy.Roads;

/// <summary>The slime road's sizes and colours. The camera rides close behind, so everything is small.</summary>
internal static class SlimeRoadLook
{
    public const float BallRadius = 0.032f;
    public const float RoadWidth = 0.56f;
    public const float Reach = 0.22f;
    public const float RingRadius = 0.062f;
    public const float RingTube = 0.012f;
    public const float RingHeight = 0.17f;
    public const float JumpHeight = 0.13f;
    public const float PartSpeed = 4.8f;
    public const float FlightSpeed = 1.3f;

    /// <summary>Through the ring's hole, with a little of the ball over its edge.</summary>
    public const float TakeDistance = 0.045f;

    /// <summary>Beyond the ring's outer edge and the ball's radius.</summary>
    public const float RimDistance = 0.1f;

    public static SlimeRoad_ColorSettings_ColorSetting[] Schemes() =>
    [
        Scheme(Tone.Mint.Base, 0xffc2e2, 0xff8cc8),
        Scheme(Tone.Pink.Base, 0xc9b8ff, 0xa98bff),
        Scheme(Tone.Sun.Base, 0x9fdcff, 0x5fbef5),
        Scheme(Tone.Sky.Base, 0xa8f0cb, 0x5fdc9e),
        Scheme(Tone.Violet.Base, 0xffe49a, 0xffc94a),
        Scheme(Tone.Coral.Base, 0xb9ecff, 0x86dcff),
        Scheme(Color.Hex(0x41c9b4), 0xffd2c4, 0xffa58a),
        Scheme(Color.Hex(0xff5fae), 0xe0f59a, 0xb9e35a),
    ];

    private static SlimeRoad_ColorSettings_ColorSetting Scheme(Color ball, int light, int road) =>
        new(ball, [Color.Hex(light), Color.Hex(road)], [ball, Color.Hex(road), ball.Lighter(0.4f)]);
}
