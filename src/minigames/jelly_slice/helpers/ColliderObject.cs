namespace SlimeToy.JellySlice;

/// <summary>Writes what touches its object to the log: "t!" for a trigger, "c!" for a collision.</summary>
public sealed class ColliderObject : Component, IContactListener3D
{
    public void OnEntered(Collider3D other) => Log.Info("t!");

    public void OnContact(Contact3D contact) => Log.Info("c!");
}
