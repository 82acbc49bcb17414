namespace SlimeToy.Core;

/// <summary>The shape and print of a gift box. Paths are measured from the middle of their part, y down.</summary>
/// <param name="Motif">What the paper is printed with, over and over.</param>
/// <param name="Step">The distance between two motifs. Every other row is shifted by half of it.</param>
/// <param name="BowHeight">How far above the lid's middle the bow's picture is centred.</param>
internal sealed record GiftBoxStyle(string Name, string Body, string Lid, string Motif, Vector2 Step, float BowHeight)
{
    /// <summary>Links refer to the boxes by their place.</summary>
    public static IReadOnlyList<GiftBoxStyle> All { get; } =
    [
        new(
            "dots",
            "M-215-180H215V140Q215 180 175 180H-175Q-215 180-215 140Z",
            "M-215-54H215Q245-54 245-24V30Q245 54 221 54H-221Q-245 54-245 30V-24Q-245-54-215-54Z",
            "M-19 0a19 19 0 1 0 38 0a19 19 0 1 0-38 0z",
            new Vector2(96, 62),
            98),
        new(
            "stripes",
            "M-225-180Q0-150 225-180V135C225 205-225 205-225 135Z",
            "M-248-36C-248-82 248-82 248-36V30C248 82-248 82-248 30Z",
            "M-16-400H16V400H-16Z",
            new Vector2(72, 800),
            104),
        new(
            "stars",
            "M-238-180H238L186 152Q181 180 152 180H-152Q-181 180-186 152Z",
            "M-196-56H196Q216-56 226-38L264 28Q274 52 246 52H-246Q-274 52-264 28L-226-38Q-216-56-196-56Z",
            "M0-27L8-10 26-8 13 5 16 23 0 14-16 23-13 5-26-8-8-10Z",
            new Vector2(104, 66),
            100),
        new(
            "diamonds",
            "M-232-180H232V128Q252 132 252 154Q252 182 226 182H-226Q-252 182-252 154Q-252 132-232 128Z",
            "M-252 32C-252-66-170-92 0-92C170-92 252-66 252 32Q252 54 230 54H-230Q-252 54-252 32Z",
            "M0-40L29 0 0 40-29 0Z",
            new Vector2(116, 80),
            130),
        new(
            "hearts",
            "M-196-180H196C274-90 276 80 196 156Q172 182 130 182H-130Q-172 182-196 156C-276 80-274-90-196-180Z",
            "M-236 24C-236-50-150-68 0-68C150-68 236-50 236 24a39.3 36 0 0 1-78.6 0a39.3 36 0 0 1-78.7 0"
                + "a39.3 36 0 0 1-78.7 0a39.3 36 0 0 1-78.7 0a39.3 36 0 0 1-78.7 0a39.3 36 0 0 1-78.6 0Z",
            "M0 22C-40-6-16-34 0-13C16-34 40-6 0 22Z",
            new Vector2(98, 62),
            108),
        new(
            "zigzags",
            "M-232-180H232V112Q232 126 220 134L150 176Q140 182 126 182H-126Q-140 182-150 176L-220 134"
                + "Q-232 126-232 112Z",
            "M-120-84H120Q134-84 146-76L244-12Q258-2 258 14V32Q258 54 236 54H-236Q-258 54-258 32V14Q-258-2-244-12"
                + "L-146-76Q-134-84-120-84Z",
            "M-40 2L0-24 40 2V24L0-2-40 24Z",
            new Vector2(80, 76),
            126),
    ];
}
