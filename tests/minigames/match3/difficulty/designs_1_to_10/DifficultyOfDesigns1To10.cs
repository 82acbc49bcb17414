/*
 * Runs the inherited win-rate test over designs 1 to 10.
 */
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

public sealed class DifficultyOfDesigns1To10(ITestOutputHelper output) : DifficultyTests(output, 1, 10);
