namespace SlimeToy.Roads;

/// <summary>The colour road's colours and sizes.</summary>
internal static class ColorRoadLook
{
    public const float BallRadius = 0.085f;
    public const float RingRadius = 0.115f;
    public const float RingTube = 0.024f;
    public const float RoadWidth = 1.12f;
    public const float LaneSpacing = 0.3f;

    /// <summary>How far across the ball goes: to the outer lane of a row of four.</summary>
    public const float Reach = 1.5f * LaneSpacing;

    public static readonly float[] ThreeLanes = [-LaneSpacing, 0, LaneSpacing];
    public static readonly float[] FourLanes = [-1.5f * LaneSpacing, -0.5f * LaneSpacing, 0.5f * LaneSpacing, 1.5f * LaneSpacing];

    /// <summary>The rings' colours: pink, sky, sun, mint and violet.</summary>
    public static readonly Color[] RingColors =
        [Tone.Pink.Base, Tone.Sky.Base, Tone.Sun.Base, Tone.Mint.Base, Tone.Violet.Base];

    /// <summary>The sky for each ball colour.</summary>
    public static readonly Color[] SkyColors =
        [Color.Hex(0xffb8dc), Color.Hex(0x9fd6ff), Color.Hex(0xffdf9a), Color.Hex(0xa6efcc), Color.Hex(0xc7b5ff)];

    /// <summary>The roadside blocks for each ball colour.</summary>
    public static readonly Color[] CubeColors =
        [Tone.Pink.Light, Tone.Sky.Light, Tone.Sun.Light, Tone.Mint.Light, Tone.Violet.Light];

    /// <summary>Pale roads, on which every ring colour stands out.</summary>
    public static SR_ColorSettings_ColorSetting[] Schemes() =>
    [
        .. new[] { 0xffd6ec, 0xd3e9ff, 0xffefc7, 0xd2f7e6, 0xe6dcff, 0xffdcd2, 0xd0f6fb, 0xf5f5c9 }
            .Select(hex => new SR_ColorSettings_ColorSetting([Color.Hex(hex).Lighter(0.35f), Color.Hex(hex)])),
    ];
}
