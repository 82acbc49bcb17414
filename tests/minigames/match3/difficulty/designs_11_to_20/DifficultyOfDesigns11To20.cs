/*
 * Applies the shared difficulty measurement to designs 11 to 20.
 */
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

public sealed class DifficultyOfDesigns11To20(ITestOutputHelper output) : DifficultyTests(output, 11, 20);
