namespace SlimeMaker_Ksv;

/// <summary>The models of one kind of decoration shown inside the jar.</summary>
public sealed class SM_JarController_JarItems
{
    internal SM_MainController? mc;
    internal SM_JarController? jarController;
    public int itemIndex;
    public bool isInstantiated;
    public SceneObject[] itemsOnScene = [];
}
