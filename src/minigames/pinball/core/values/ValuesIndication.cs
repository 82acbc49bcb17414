using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// A saved value: four lists of fixed length, each element stored under its own key, written on every change and
/// read once when the core starts. A snapshot taken at start is what <see cref="RecoveryValue()"/> goes back to.
/// </summary>
public sealed class ValuesIndication(TypeIndicationValue type)
{
    /// <summary>Not read from the store at start: each launch begins with the authored elements.</summary>
    public bool isRoundValue;

    public TypeIndicationValue type { get; } = type;

    public List<int>? listInt;
    public List<float>? listFloat;
    public List<bool>? listBool;
    public List<string>? listSrtring;

    public List<int>? listIntDefault;
    public List<float>? listFloatDefault;
    public List<bool>? listBoolDefault;
    public List<string>? listSrtringDefault;

    public event Action<ValuesIndication>? eventUpdateIndication;

    private readonly Dictionary<(Type Type, int Index), (string Prefix, string Key)> keys = [];

    public int GetValue(int _, int index) => listInt is { } list && index < list.Count ? list[index] : 0;

    public float GetValue(float _, int index) => listFloat is { } list && index < list.Count ? list[index] : 0;

    public bool GetValue(bool _, int index) => listBool is { } list && index < list.Count && list[index];

    public string GetValue(string _, int index) =>
        listSrtring is { } list && index < list.Count ? list[index] : "";

    public bool HasValueList(int _, int index) => index < (listInt?.Count ?? 0);

    public bool HasValueList(float _, int index) => index < (listFloat?.Count ?? 0);

    public bool HasValueList(bool _, int index) => index < (listBool?.Count ?? 0);

    public bool HasValueList(string _, int index) => index < (listSrtring?.Count ?? 0);

    public bool HasValueList() =>
        listInt is { Count: > 0 } || listFloat is { Count: > 0 } || listBool is { Count: > 0 } ||
        listSrtring is { Count: > 0 };

    public void SetValue(int value, int index, bool isInit = false) => Set(listInt, value, index, isInit);

    public void SetValue(float value, int index, bool isInit = false) => Set(listFloat, value, index, isInit);

    public void SetValue(bool value, int index, bool isInit = false) => Set(listBool, value, index, isInit);

    public void SetValue(string value, int index, bool isInit = false) => Set(listSrtring, value, index, isInit);

    public void ChangeValue(int value, int index)
    {
        if (listInt is { } list && index < list.Count)
        {
            SetValue(list[index] + value, index);
        }
    }

    public void ChangeValue(float value, int index)
    {
        if (listFloat is { } list && index < list.Count)
        {
            SetValue(list[index] + value, index);
        }
    }

    /// <summary>Inverts the element, whatever the value.</summary>
    public void ChangeValue(bool _, int index)
    {
        if (listBool is { } list && index < list.Count)
        {
            SetValue(!list[index], index);
        }
    }

    /// <summary>Appends the value.</summary>
    public void ChangeValue(string value, int index)
    {
        if (listSrtring is { } list && index < list.Count)
        {
            SetValue(list[index] + value, index);
        }
    }

    public void ToPlayPrefs(int value, int index) => SaveManager.SetKey(Key<int>(index), value);

    public void ToPlayPrefs(float value, int index) => SaveManager.SetKey(Key<float>(index), value);

    public void ToPlayPrefs(bool value, int index) => SaveManager.SetKey(Key<bool>(index), value);

    public void ToPlayPrefs(string value, int index) => SaveManager.SetKey(Key<string>(index), value);

    /// <summary>Takes the snapshot's element back and tells the listeners. It writes nothing.</summary>
    public void RecoveryValue(int _, int index) => Recover(listInt, listIntDefault, index);

    public void RecoveryValue(float _, int index) => Recover(listFloat, listFloatDefault, index);

    public void RecoveryValue(bool _, int index) => Recover(listBool, listBoolDefault, index);

    public void RecoveryValue(string _, int index) => Recover(listSrtring, listSrtringDefault, index);

    /// <summary>Element 0 of every list.</summary>
    public void RecoveryValue()
    {
        RecoveryValue(0, 0);
        RecoveryValue(0f, 0);
        RecoveryValue(false, 0);
        RecoveryValue("", 0);
    }

    public void SetDefaultList()
    {
        listIntDefault = listInt is { Count: > 0 } ints ? [.. ints] : null;
        listFloatDefault = listFloat is { Count: > 0 } floats ? [.. floats] : null;
        listBoolDefault = listBool is { Count: > 0 } bools ? [.. bools] : null;
        listSrtringDefault = listSrtring is { Count: > 0 } texts ? [.. texts] : null;
    }

    public void EventUpdateIndication() => eventUpdateIndication?.Invoke(this);

    /// <summary>
    /// The key of one element: the project's prefix, the kind's text, the element type's full name and the index.
    /// </summary>
    public string Key<T>(int index)
    {
        // Built once an element and a prefix: a running timer writes its key every frame.
        var prefix = SaveManager.GetKeyProject();
        if (keys.TryGetValue((typeof(T), index), out var known) && ReferenceEquals(known.Prefix, prefix))
        {
            return known.Key;
        }

        var key = prefix + type.text + typeof(T).FullName + index.ToString(CultureInfo.InvariantCulture);
        keys[(typeof(T), index)] = (prefix, key);
        return key;
    }

    /// <summary>A live copy of this template, with no listeners.</summary>
    public ValuesIndication Copy() => new(type)
    {
        isRoundValue = isRoundValue,
        listInt = listInt is null ? null : [.. listInt],
        listFloat = listFloat is null ? null : [.. listFloat],
        listBool = listBool is null ? null : [.. listBool],
        listSrtring = listSrtring is null ? null : [.. listSrtring],
    };

    private void Set<T>(List<T>? list, T value, int index, bool isInit)
    {
        if (list is null || index >= list.Count)
        {
            return;
        }

        list[index] = value;
        if (!isInit)
        {
            Write(Key<T>(index), value);
            EventUpdateIndication();
        }
    }

    // The branches fall away for each element type, so nothing is boxed.
    private static void Write<T>(string key, T value)
    {
        if (typeof(T) == typeof(int))
        {
            SaveManager.SetKey(key, (int)(object)value!);
        }
        else if (typeof(T) == typeof(float))
        {
            SaveManager.SetKey(key, (float)(object)value!);
        }
        else if (typeof(T) == typeof(bool))
        {
            SaveManager.SetKey(key, (bool)(object)value!);
        }
        else if (value is string text)
        {
            SaveManager.SetKey(key, text);
        }
    }

    private void Recover<T>(List<T>? list, List<T>? snapshot, int index)
    {
        if (list is not null && index < list.Count && snapshot is not null && index < snapshot.Count)
        {
            list[index] = snapshot[index];
            EventUpdateIndication();
        }
    }
}
