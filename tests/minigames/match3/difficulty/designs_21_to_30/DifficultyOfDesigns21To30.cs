/*
 * Measures greedy and random play on designs 21 to 30.
 */
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

public sealed class DifficultyOfDesigns21To30(ITestOutputHelper output) : DifficultyTests(output, 21, 30);
