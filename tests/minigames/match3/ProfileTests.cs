/*
 * Checks how a player's profile goes to storage and comes back. One sample profile is written as
 * XML and as a dictionary text, then read again whole or with a part spoiled. The stored cases put
 * a text and its checksum in Store, call UserProfile.Forget and then read UserProfile.current, so
 * that the profile is built from what was stored. That profile is static state, so those tests
 * forget it again at the end. FromXml throws on a text it refuses, while current falls back to a
 * fresh profile.
 */
using System.Xml.Linq;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The stored profile: its form, an earlier build's form still read, the dictionary form and the first stocks.</summary>
public sealed class ProfileTests : GameTest
{
    /// <summary>
    /// Totals of 3 and 1 add up to 4 sessions, and level 2 is the highest with a score, so the
    /// tests expect level 3. Stocks of 5 and 2 differ from the first stocks of 3 and 1, which tells
    /// a profile that was read from a fresh one.
    /// </summary>
    private static UserProfile Sample()
    {
        var profile = new UserProfile { userID = "u7", name = "Kim", lastSave = new DateTime(2026, 5, 1, 8, 0, 0) };
        profile[ItemID.glove] = 5;
        profile[ItemID.spin] = 2;
        profile[2].bestScore = 120;
        profile[2].totalCount = 3;
        profile[2].failedCount = 2;
        profile[2].successedCount = 1;
        profile[4].totalCount = 1;
        profile[4].escapedCount = 1;
        profile.dailySpin.nextFreeSpin = new DateTime(2026, 5, 2, 8, 0, 0);
        profile.dailySpin.zone = TimeSpan.FromHours(3);
        return profile;
    }

    [Fact]
    public void TheProfileIsStoredWithKindsByNumberAndReadsBackWhileAFaultNamesItsLine()
    {
        var profile = Sample();
        var text = profile.ToXml();
        var root = XElement.Parse(text);
        Assert.Equal(["lastSave", "id", "device", "name"], root.Attributes().Select(attribute => attribute.Name.LocalName));
        Assert.Equal(profile.lastSave!.Value.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), (string?)root.Attribute("lastSave"));
        Assert.Equal(Application.InstallId, (string?)root.Attribute("device"));
        Assert.Equal(["life", "dailyspin", "rewardedspin", "inventory", "sessions"], root.Elements().Select(element => element.Name.LocalName));
        Assert.Contains(root.Element("inventory")!.Elements("item"), item => (string?)item.Attribute("item") == "100" && (string?)item.Attribute("count") == "5");
        Assert.Contains(root.Element("inventory")!.Elements("item"), item => (string?)item.Attribute("item") == "14");
        var session = root.Element("sessions")!.Elements("session").First();
        Assert.Equal(["level", "score", "total", "successed", "failed", "escaped"], session.Attributes().Select(attribute => attribute.Name.LocalName));

        var again = UserProfile.FromXml(text);
        Assert.Equal(text, again.ToXml());
        Assert.Equal((4, 3, 120, 0), (again.sessionCount, again.level, again.GetScore(2), again.GetScore(7)));
        Assert.Equal(("u7", "Kim", profile.lastSave), (again.userID, again.name, again.lastSave));
        Assert.Equal(profile.dailySpin.nextFreeSpin, again.dailySpin.nextFreeSpin);

        var lines = text.Split('\n');
        // FindIndex counts from 0 and the fault from 1, hence the added 1. The replacement touches
        // no line break, so the bad score stands on the same line in the broken text.
        var line = Array.FindIndex(lines, each => each.Contains("score=\"120\"", StringComparison.Ordinal)) + 1;
        var broken = text.Replace("score=\"120\"", "score=\"1,2\"", StringComparison.Ordinal);
        var fault = Assert.Throws<InvalidDataException>(() => UserProfile.FromXml(broken));
        Assert.StartsWith($"{UserProfile.Key}:{line}:", fault.Message);
        var unknown = text.Replace("item=\"100\"", "item=\"55\"", StringComparison.Ordinal);
        Assert.Throws<InvalidDataException>(() => UserProfile.FromXml(unknown));
    }

    [Theory]
    [InlineData("earlier", 7, 4)]
    [InlineData("damaged", 3, 0)]
    [InlineData("earlier sum on the present form", 3, 0)]
    public void AProfileOfAnEarlierBuildIsStillReadWhileOneThatFailsItsChecksumGivesAFreshOne(string stored, int gloves, int sessions)
    {
        Game.Boot();
        const string earlier = "<user sessions=\"4\">\n  <inventory>\n    <item id=\"glove\" count=\"7\" />\n    <item id=\"spin\" count=\"2\" />\n    <item id=\"bomb\" count=\"1\" />\n  </inventory>\n  <levels>\n    <level number=\"1\" best=\"90\" total=\"4\" successed=\"1\" failed=\"3\" escaped=\"0\" />\n  </levels>\n  <dailySpin time=\"638800000000000000\" />\n  <rewardedSpin />\n</user>";
        var present = Sample().ToXml();
        // The damaged text, with 7 gloves turned into 70, carries the sum of the undamaged one.
        // The last case pairs a good present text with the earlier sum, which vouches for the
        // earlier form only. Both must end with the first stock of 3 gloves and no sessions.
        var (text, sum) = stored switch
        {
            "earlier" => (earlier, Utils.EarlierCheckSumText(earlier)),
            "damaged" => (earlier.Replace("count=\"7\"", "count=\"70\"", StringComparison.Ordinal), Utils.EarlierCheckSumText(earlier)),
            _ => (present, Utils.EarlierCheckSumText(present)),
        };
        Store.SetString(UserProfile.Key, text);
        Store.SetString(UserProfile.CheckSumKey, sum);
        UserProfile.Forget();
        var profile = UserProfile.current;
        Assert.Equal((gloves, sessions), (profile[ItemID.glove], profile.sessionCount));
        if (stored == "earlier")
        {
            Assert.Equal(2, profile[ItemID.spin]);
            Assert.Equal(90, profile.GetScore(1));
            Assert.Equal(new DateTime(638800000000000000), profile.dailySpin.nextFreeSpin);
            // The earlier form gives its kinds by name, so this keeps a name from ending up as a
            // key outside the enum.
            Assert.DoesNotContain(profile.inventory.Keys, kind => !Enum.IsDefined(kind));

            // Saved again, it takes the present form and checksum.
            profile.Write();
            // Without this the next read could answer from memory and would prove nothing about
            // what Write stored.
            UserProfile.Forget();
            Assert.Equal(7, UserProfile.current[ItemID.glove]);
            Assert.Contains("item=\"100\"", Store.GetString(UserProfile.Key), StringComparison.Ordinal);
        }

        UserProfile.Forget();
    }

    /// <summary>
    /// DateTime takes ticks from 0 to 3155378975999999999. The cases lie one below, far above and
    /// one above that range, so a check that the text is a whole number would let them through.
    /// </summary>
    [Theory]
    [InlineData("lastSave=\"", "-1")]
    [InlineData("lastSave=\"", "9223372036854775807")]
    [InlineData("<dailyspin time=\"", "3155378976000000000")]
    public void AStoredDateNoCalendarHoldsGivesAFreshProfileAndNoDictionaryForm(string before, string ticks)
    {
        Game.Boot();
        var profile = Sample();
        var text = profile.ToXml();
        // Only the digits between the quotes are swapped: start lies just past the opening quote,
        // and end is the next quote after it.
        var start = text.IndexOf(before, StringComparison.Ordinal) + before.Length;
        var end = text.IndexOf('"', start);
        var bad = text[..start] + ticks + text[end..];
        Assert.Throws<InvalidDataException>(() => UserProfile.FromXml(bad));

        // Its checksum fits, so only the date itself can turn it down.
        Store.SetString(UserProfile.Key, bad);
        Store.SetString(UserProfile.CheckSumKey, Utils.CheckSumText(bad));
        UserProfile.Forget();
        Assert.Equal((3, 0), (UserProfile.current[ItemID.glove], UserProfile.current.sessionCount));
        UserProfile.Forget();

        var json = System.Text.Json.Nodes.JsonNode.Parse(profile.SerializeJSON())!.AsObject();
        // The dictionary form has no lastSave, so the bad number goes into the spin's time even
        // when the XML above had its lastSave spoiled.
        json["dailyspin"]!["time"] = long.Parse(ticks, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Null(UserProfile.DeserializeJSON(json.ToJsonString()));
    }

    [Fact]
    public void EveryKindTakesItsFirstStockWhenFirstReadAndOnlyThatLeavesTheProfileEmpty()
    {
        Game.Boot();
        var fresh = new UserProfile();
        Assert.Empty(fresh.inventory);
        Assert.Equal(11, UserProfile.firstStartInventory.Count);
        Assert.Equal(Enum.GetValues<ItemID>().Order(), UserProfile.firstStartInventory.Keys.Order());
        // Reading a kind that has no entry stores its first stock, so three reads leave three
        // entries. IsEmpty does not count stocks that came in this way, and turns false once paint
        // is set to 4.
        Assert.Equal((3, 1, 1), (fresh[ItemID.tornado], fresh[ItemID.spin], fresh[ItemID.coin]));
        Assert.Equal(3, fresh.inventory.Count);
        Assert.True(fresh.IsEmpty());
        fresh[ItemID.paint] = 4;
        Assert.False(fresh.IsEmpty());

        var other = new UserProfile();
        // CompareTo answers true or false, not an order. The two profiles match although one holds
        // 4 paint, and stop matching once the userID differs.
        Assert.True(fresh.CompareTo(other));
        other.userID = "someone";
        Assert.False(fresh.CompareTo(other));
    }

    [Fact]
    public void TheDictionaryFormsCarryNameDeviceStocksBestScoresAndSpinsAndABadTextGivesNone()
    {
        Game.Boot();
        var profile = Sample();
        var json = System.Text.Json.Nodes.JsonNode.Parse(profile.SerializeJSON())!.AsObject();
        Assert.Equal(["name", "device", "dailyspin", "rewardedspin", "inventory", "score"], json.Select(pair => pair.Key));
        Assert.Equal(5, (int)json["inventory"]!["100"]!);
        Assert.Equal(120, (int)json["score"]!["2"]!);

        var again = UserProfile.DeserializeJSON(profile.SerializeJSON())!;
        Assert.Equal(("Kim", profile.hardwareID, ""), (again.name, again.hardwareID, again.userID));
        Assert.Equal((5, 2), (again[ItemID.glove], again[ItemID.spin]));
        Assert.Equal(120, again.GetScore(2));
        // Totals, userID and lastSave are not carried, so they come back as 0, empty and null,
        // while the best score of 120 survives.
        Assert.Equal(0, again[2].totalCount);
        Assert.Null(again.lastSave);
        Assert.Equal(profile.dailySpin.nextFreeSpin, again.dailySpin.nextFreeSpin);
        Assert.Equal(profile.dailySpin.zone, again.dailySpin.zone);

        var friend = FriendUser.DeserializeJSON("{\"userID\":\"42\",\"fbID\":\"f42\",\"name\":\"Ann\",\"score\":{\"1\":50,\"2\":70}}")!;
        Assert.Equal(("42", "f42", "Ann", 70, 3), (friend.userID, friend.facebookID, friend.name, friend.BestScore(2), friend.level));

        // Unlike FromXml, which throws, these readers answer null, be it for a kind that is no
        // number, a text that is no JSON or a score that is a word.
        Assert.Null(UserProfile.DeserializeJSON("{\"inventory\":{\"x\":1}}"));
        Assert.Null(UserProfile.DeserializeJSON("not json"));
        Assert.Null(FriendUser.DeserializeJSON("{\"score\":{\"1\":\"many\"}}"));
    }
}
