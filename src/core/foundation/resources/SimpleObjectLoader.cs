/*
 * Builds an object from a template, on start or when Load is called, and puts it under the given
 * parent or straight into the scene. A path without a template creates nothing.
 */
namespace SlimeToy.Core;

/// <summary>Creates one object from a template under a parent.</summary>
public class SimpleObjectLoader : Component
{
    public required string path;
    public SceneObject? objectParent;
    public bool isLoadOnStart;
    public bool isUseCustomTransformSettings;
    public Vector3 localPos;

    /// <summary>All zeros counts as no rotation.</summary>
    public Quaternion localRot;
    public Vector3 localScale = Vector3.One;

    /// <summary>A created widget fills its parent.</summary>
    public bool isTryAnchor = true;

    public virtual void Load()
    {
        if (ResourcesLoader.LoadSceneObject(path) is not { } created)
        {
            return;
        }

        if (isUseCustomTransformSettings)
        {
            created.LocalPosition = localPos;
            // A rotation field that was never set holds all zeros, which is not a valid rotation,
            // so it becomes the identity.
            created.LocalRotation = localRot == Quaternion.Zero ? Quaternion.Identity : localRot;
            created.LocalScale = localScale;
        }

        if (objectParent is null)
        {
            Scenes.Place(created);
            return;
        }

        objectParent.Add(created);
        // Comes after Add, since filling needs a parent, and it applies on top of any custom
        // transform set above.
        if (isTryAnchor && created is Widget widget)
        {
            widget.FillingParent();
        }
    }

    protected override void OnStart()
    {
        if (isLoadOnStart)
        {
            Load();
        }
    }
}
