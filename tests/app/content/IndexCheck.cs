/*
 * Maps each lock or offer key to the first owner that claimed it, and reports a later claim by a
 * different owner. Catalogues and resource templates are added first and the placed scenes last,
 * because the scene pass uses what was noted of both to leave out lists and objects that are
 * merely shown again.
 */
namespace SlimeToy.Tests;

/// <summary>Finds lock and offer indexes with two owners. An item shown in several places is one owner.</summary>
internal sealed class IndexCheck(Faults faults)
{
    private readonly Dictionary<string, string> owners = [];
    private readonly List<int[]> catalogues = [];
    private readonly HashSet<(string Name, string Key)> templateLocks = [];

    /// <summary>The numbers that a table such as <see cref="LockIndexes"/> hands out twice.</summary>
    public static IEnumerable<string> OverlapsIn(Type table)
    {
        // A plain number becomes a range of length one, so that numbers and ranges can be compared
        // alike. A field of any other type would fail the cast.
        var entries = table.GetFields()
            .Select(field => (field.Name, Value: field.GetValue(null)!))
            .Select(entry => (entry.Name, Range: entry.Value as IndexRange? ?? new IndexRange((int)entry.Value, 1)))
            .OrderBy(entry => entry.Range.First)
            .ToList();
        // The entries are sorted by their start, so a range overlaps its successor exactly when it
        // contains the successor's first number.
        return entries.Zip(entries.Skip(1))
            .Where(pair => pair.First.Range.Contains(pair.Second.Range.First))
            .Select(pair => $"{table.Name}.{pair.First.Name} overlaps {pair.Second.Name}.");
    }

    public void AddCatalogue(string name, IEnumerable<ILockRecord> records)
    {
        // Kept so that the scene pass can recognise the same list by its sequence of indexes.
        catalogues.Add(IndexesOf(records));
        foreach (var (place, record) in records.Index().Where(entry => entry.Item.IsEnableLockItem))
        {
            Claim($"lock {record.itemIndex}", $"item {place} of {name}");
        }
    }

    public void AddTemplate(string path, SceneObject template)
    {
        foreach (var (key, user) in UsersIn(template))
        {
            // Noted under the name of the template's root, which is what a placed copy is
            // recognised by.
            templateLocks.Add((template.Name, key));
            Claim(key, $"{user} in the resource {path}");
        }
    }

    /// <summary>Call it after the resources have been added, so that their copies are known as such.</summary>
    public void AddScenes()
    {
        foreach (var catalogue in Scenes.FindAll<Optim_Par>(includeHidden: true))
        {
            var indexes = IndexesOf(catalogue.Records);
            // Lists are compared by their indexes in order, not by identity, so a second view of a
            // known catalogue claims nothing.
            if (!catalogues.Exists(known => known.SequenceEqual(indexes)))
            {
                AddCatalogue($"{catalogue.Owner}", catalogue.Records);
            }
        }

        foreach (var slot in Scenes.FindAll<MSSC_GameSlotsInfo>(includeHidden: true).SelectMany(game => game.slots))
        {
            Claim($"lock {slot.lockItemIndex}", $"slot {slot.slotIndex} of {slot.slotsInfo.gameName}");
        }

        var users = Scenes.All.SelectMany(scene => scene.Roots).SelectMany(UsersIn).Where(user => !IsCopy(user));
        // Two objects with the same path would give the same owner text, which counts as one
        // owner. The extra claim as "another" makes them collide: two objects a/b with lock 5 in
        // one scene are reported as a/b and another a/b.
        foreach (var namesakes in users.GroupBy(user => (user.Key, $"{user.Object} in {user.Object.Scene?.Name}")))
        {
            var (key, path) = namesakes.Key;
            Claim(key, path);
            if (namesakes.Count() > 1)
            {
                Claim(key, $"another {path}");
            }
        }
    }

    private static int[] IndexesOf(IEnumerable<ILockRecord> records) => [.. records.Select(record => record.itemIndex)];

    private static IEnumerable<(string Key, SceneObject Object)> UsersIn(SceneObject tree)
    {
        // A lock that shows a record is left out, since the record itself is claimed through its
        // catalogue or slot.
        var locks = tree.FindAll<LockItem>(includeHidden: true)
            .Where(item => !ShowsARecord(item))
            .Select(item => ($"lock {item.templatePrefix}{item.itemIndex}", item.Owner));
        var offers = tree.FindAll<TimeBasedItem>(includeHidden: true)
            .Select(offer => ($"offer {offer.itemIndex}", offer.Owner));
        return locks.Concat(offers);
    }

    private static bool ShowsARecord(LockItem item) =>
        item.Owner.FindAbove<OptimPref_Par>() is not null || item.Owner.FindAbove<MSSC_SlotUI>() is not null;

    /// <summary>
    /// Climbs through the parents, because the lock may sit deep inside the copy while the noted
    /// name is that of the root.
    /// </summary>
    private bool IsCopy((string Key, SceneObject Object) user) =>
        templateLocks.Contains((user.Object.Name, user.Key))
        || (user.Object.Parent is { } parent && IsCopy((user.Key, parent)));

    private void Claim(string key, string owner)
    {
        // The first owner stays in the map, and a repeated claim with the same text passes.
        if (!owners.TryAdd(key, owner) && owners[key] != owner)
        {
            faults.Add($"The {key} is used twice: by {owners[key]} and by {owner}.");
        }
    }
}
