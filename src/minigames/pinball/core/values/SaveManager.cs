namespace SlimeToy.Pinball;

/// <summary>Reads and writes the pinball's stored keys, each under the project's prefix.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    public bool isBanSave;

    public string nameProject = "qwertrew";

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetKey(string key, int fallback) => Store.GetInt(key, fallback);

    /// <summary>A bool is stored as an int above 0.</summary>
    public static bool GetKey(string key, bool fallback) => Store.GetInt(key, fallback ? 1 : 0) > 0;

    public static float GetKey(string key, float fallback) => Store.GetFloat(key, fallback);

    public static string GetKey(string key, string fallback) => Store.GetString(key, fallback);

    /// <summary>Ints and bools as ints, floats and doubles as floats, texts as texts; nothing else.</summary>
    public static void SetKey(string key, object value)
    {
        if (Q.isBanSave)
        {
            return;
        }

        switch (value)
        {
            case int number:
                Store.SetInt(key, number);
                break;
            case float number:
                Store.SetFloat(key, number);
                break;
            case double number:
                Store.SetFloat(key, (float)number);
                break;
            case string text:
                Store.SetString(key, text);
                break;
            case bool flag:
                Store.SetInt(key, flag ? 1 : 0);
                break;
        }
    }

    // Typed, so that a value written every frame, as a running boost timer is, is not boxed to be stored.
    public static void SetKey(string key, int value)
    {
        if (!Q.isBanSave)
        {
            Store.SetInt(key, value);
        }
    }

    public static void SetKey(string key, float value)
    {
        if (!Q.isBanSave)
        {
            Store.SetFloat(key, value);
        }
    }

    public static void SetKey(string key, bool value) => SetKey(key, value ? 1 : 0);

    public static void SetKey(string key, string value)
    {
        if (!Q.isBanSave)
        {
            Store.SetString(key, value);
        }
    }

    public static void DeleteKey(string key) => Store.Delete(key);

    public static string GetKeyProject() => Q.nameProject;

    /// <summary>A developer's tool.</summary>
    public static void EditorDeleteKey(string key)
    {
        if (HasKey(key))
        {
            DeleteKey(key);
            Log.Info("Ключ удалён");
        }
        else
        {
            Log.Info("Такого ключа не существует");
        }
    }
}
