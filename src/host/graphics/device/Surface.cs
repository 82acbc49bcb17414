namespace SlimeToy.Host;

/// <summary>The part of a framebuffer that is drawn to. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, PixelRect Area);
