namespace SlimeToy.PopIt;

/// <summary>A toy on its shelf cube. Tapped open, it is played.</summary>
public sealed class PopToyItem : PopItem
{
    public PopToyInfo myInfo = new();
    public TextRenderer? myTextMesh;
    public MeshRenderer? myCube;
    public PopToy? myToy;
    public Door? myDoor;

    public override PopItemInfo Info => myInfo;

    public override void Unlock()
    {
        base.Unlock();
        myTextMesh?.Owner.Active = false;
        if (myCube is not null)
        {
            PopShop.Instance?.SetCubeMeshAndMaterial(myCube, PopShop.OpenLook);
        }

        myDoor.OrNull()?.Open();
        myDoor = null;
    }

    /// <summary>Plays the toy, as a tap on its shelf does.</summary>
    public void PlayTheToy() => Select();

    protected internal override void Select()
    {
        PopEngine.Instance?.StartGame(0, this);
        HeroSoundManager.Instance?.soundStartToy.Play();
        if (myCube is not null)
        {
            PopShop.Instance?.SetCubeMeshAndMaterial(myCube, PopShop.OpenLook);
        }
    }
}
