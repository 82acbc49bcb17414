namespace SlimeToy.Core;

/// <summary>The pictures of a box's body or lid, bottom first. Paper and ribbon are white, to be tinted.</summary>
internal sealed record GiftBoxLayers(Art Paper, Art Print, Art Ribbon, Art Gloss);
