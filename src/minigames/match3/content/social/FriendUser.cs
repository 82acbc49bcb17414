using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SlimeToy.Match3;

/// <summary>Another player on the leaderboard and the map: a generated competitor here.</summary>
public sealed class FriendUser
{
    public string userID = "";

    /// <summary>The player's id on a social network; none here.</summary>
    public string facebookID = "";
    public string name = "";
    public bool fake;
    public int level = 1;
    public readonly Dictionary<int, int> bestScores = [];

    public int BestScore(int level) => bestScores.GetValueOrDefault(level);

    /// <summary>A friend from a social backend's record: ids, name and best scores by level; none when it is bad.</summary>
    public static FriendUser? DeserializeJSON(string text)
    {
        try
        {
            var json = JsonNode.Parse(text)!.AsObject();
            var friend = new FriendUser
            {
                userID = (string?)json["userID"] ?? "",
                facebookID = (string?)json["fbID"] ?? "",
                name = (string?)json["name"] ?? "",
            };
            foreach (var (number, best) in json["score"]?.AsObject() ?? [])
            {
                friend.bestScores[int.Parse(number, CultureInfo.InvariantCulture)] = (int)best!;
            }

            // One past the highest level with a best score, as for the player.
            friend.level = 1 + friend.bestScores.Where(pair => pair.Value > 0).Select(pair => pair.Key).DefaultIfEmpty(0).Max();
            return friend;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException or InvalidCastException or OverflowException or NullReferenceException)
        {
            Log.Error($"A friend's record cannot be read: {exception.Message}");
            return null;
        }
    }
}
