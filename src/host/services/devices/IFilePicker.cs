namespace SlimeToy.Host;

/// <summary>The system's file dialog.</summary>
public interface IFilePicker
{
    /// <summary>Asks the player for a picture. The answer comes on a later frame, never inside this call.</summary>
    void PickPicture(Action<FileChoice> answer);
}
