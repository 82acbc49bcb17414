using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The stored profile read back: the same text gives the same profile, and a fault names its line.</summary>
public sealed class ProfileTests
{
    [Fact]
    public void AProfileReadsBackToTheSameTextAndABrokenOneNamesTheLineOfItsFault()
    {
        var profile = new UserProfile { sessionCount = 4 };
        profile[ItemID.glove] = 3;
        profile[2].bestScore = 120;
        profile[2].failedCount = 1;
        var text = profile.ToXml();
        var again = UserProfile.FromXml(text);
        Assert.Equal(text, again.ToXml());
        Assert.Equal(3, again.level);
        Assert.Equal(120, again.GetScore(2));
        Assert.Equal(0, again.GetScore(7));

        var lines = text.Split('\n');
        var line = Array.FindIndex(lines, each => each.Contains("<level ", StringComparison.Ordinal)) + 1;
        var broken = text.Replace("best=\"120\"", "best=\"1,2\"", StringComparison.Ordinal);
        var fault = Assert.Throws<InvalidDataException>(() => UserProfile.FromXml(broken));
        Assert.StartsWith($"{UserProfile.Key}:{line}:", fault.Message);
    }
}
