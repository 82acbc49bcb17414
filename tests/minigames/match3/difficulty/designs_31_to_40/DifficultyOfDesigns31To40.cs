/*
 * Measures designs 31 to 40, stopping earlier if the list does.
 */
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

public sealed class DifficultyOfDesigns31To40(ITestOutputHelper output) : DifficultyTests(output, 31, 40);
