namespace SlimeMaker_Ksv;

/// <summary>One list of things to unlock: the forms, the colours or the decorations.</summary>
public sealed class SM_LockList
{
    public string listName = "";
    public int firstCountUnlocked = 1;
    public Art?[] sprites = [];
    public Color[] colors = [];

    public int countItems => sprites.Length;

    public string Key(int index) => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, "SM_LockList_{0}_isLocked_{1}", listName, index);

    public Art? GetSprite(int index) => sprites.ElementAtOrDefault(index);

    public Color GetColor(int index) => index >= 0 && index < colors.Length ? colors[index] : Color.White;

    public bool Get_IsLocked(int index) =>
        Store.Has(Key(index)) ? Store.GetInt(Key(index)) == 1 : index >= firstCountUnlocked;

    public void Set_IsLocked(int index, bool isLocked) => Store.SetInt(Key(index), isLocked ? 1 : 0);

    public bool IsHaveLocked() => Enumerable.Range(0, countItems).Any(Get_IsLocked);

    public List<int> GetAllUnlockedItems() => [.. Enumerable.Range(0, countItems).Where(i => !Get_IsLocked(i))];

    public List<int> GetAllLockedItems() => [.. Enumerable.Range(0, countItems).Where(Get_IsLocked)];

    public int GetRandomUnlockedIndex() => Pick(GetAllUnlockedItems());

    public int GetRandomLockedIndex() => Pick(GetAllLockedItems());

    // A list with nothing to give falls back to its first entry, which every store keeps open.
    private static int Pick(List<int> indices) => indices.Count == 0 ? 0 : indices[Dice.Range(0, indices.Count)];
}
