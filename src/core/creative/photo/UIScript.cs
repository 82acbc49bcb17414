namespace SlimeToy.Core;

/// <summary>A list of the photo screen's elements that are shown and hidden together.</summary>
public sealed class UIScript : Component
{
    public List<SceneObject> swichableUIElements = [];

    public static UIScript? Instance { get => field.OrNull(); private set; }

    public void SwitchOffObjects(bool active) => swichableUIElements.ForEach(element => element.Active = active);

    /// <summary>Hides the elements until they are switched on again.</summary>
    public void SaveNewPhotoByIndex() => SwitchOffObjects(false);

    /// <summary>Does nothing.</summary>
    public void BasePhotoTexture(Texture _texture)
    {
    }

    protected override void OnCreate() => Instance = this;
}
