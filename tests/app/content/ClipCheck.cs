using System.Reflection;

namespace SlimeToy.Tests;

/// <summary>
/// Finds clips that would stay silent: the players of named clips play registered ones only, so a class that uses
/// such a player must hold no others.
/// </summary>
internal static class ClipCheck
{
    private static readonly Lazy<HashSet<string>> UsersOfPlayers = new(() =>
    [
        .. SourceCheck.ShippedFiles()
            .Where(file => file.Code.Contains(nameof(SoundPlayer)) || file.Code.Contains(nameof(AudioPlayer)))
            .Select(file => Path.GetFileName(file.Path).Split('.')[0]),
    ]);

    public static IEnumerable<string> FaultsOf(List<Element> tree) =>
        from component in tree.OfType<Component>()
        from field in FieldsPlayedByName(component.GetType())
        from clip in ClipsIn(field.GetValue(component))
        where !IsRegistered(clip.Name)
        select $"There is no sound \"{clip.Name}\", held by {component.GetType().Name}.{field.Name}.";

    public static bool IsRegistered(string name) => Templates.Exists($"Sounds/{name}");

    private static IEnumerable<FieldInfo> FieldsPlayedByName(Type type) =>
        type.GetFields().Where(field => UsersOfPlayers.Value.Contains(field.DeclaringType!.Name));

    private static IEnumerable<SoundClip> ClipsIn(object? value) =>
        value is SoundClip clip ? [clip] : value as IEnumerable<SoundClip> ?? [];
}
