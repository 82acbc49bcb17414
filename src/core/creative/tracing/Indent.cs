namespace SlimeToy.Core;

/// <summary>The margins of the tracing overlay that shapes keep out of, in its pixels.</summary>
public readonly record struct Indent(int up, int down, int left, int right);
