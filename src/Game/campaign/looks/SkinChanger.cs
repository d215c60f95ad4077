/// <summary>The older way to dress a character: one whole skin on one of several skeletons.</summary>
public sealed class SkinChanger : Component
{
    public required DataTextureSkin DataTextureSkin;
    public required SkeletonView skeletonAnimation;

    /// <summary>Has nothing to prepare.</summary>
    public void Init() { }

    /// <summary>
    /// The equipped hair's id serves as the whole skin's id, so a change of gun puts the saved skin
    /// back on.
    /// </summary>
    public void InitGun(int idGun) => InitLobby(idGun, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair));

    public void InitLobby(int idGun, int idSkin)
    {
        // The rebuild has to come first, because InitSkin looks its skin up in the data of the
        // skeleton that is current by then.
        skeletonAnimation.Rebuild(DataTextureSkin.gunAssets.AtOrFirst(idGun));
        InitSkin(idSkin);
    }

    public void InitSkin(int idSkin)
    {
        var skeleton = skeletonAnimation.Skeleton;
        // A skin name that this skeleton lacks leaves the present skin on.
        skeleton.Wear(skeleton.Data.FindSkin(DataTextureSkin.skinAssets.AtOrFirst(idSkin)) ?? skeleton.Skin);
        skeletonAnimation.Apply();
    }

    /// <summary>
    /// Hair here means the whole skin, and Ball the gun.
    /// </summary>
    public void Change(TypeEquipment typeEquipment, int id)
    {
        if (typeEquipment == TypeEquipment.Hair)
            ChangeSkin(id);
        else if (typeEquipment == TypeEquipment.Ball)
            ChangeGun(id);
        else
            throw new ArgumentOutOfRangeException(nameof(typeEquipment));
    }

    private void ChangeSkin(int id)
    {
        // Checked here because InitSkin would turn a bad id into skin 0. A negative id changes
        // nothing and logs nothing.
        if (id >= DataTextureSkin.skinAssets.Count)
            Logger.LogError($"This skin has invalid wear id {id}");
        else if (id >= 0)
            InitSkin(id);
    }

    private void ChangeGun(int id)
    {
        // An id outside the list keeps the present gun, where InitLobby would fall back to gun 0.
        if (id >= 0 && id < DataTextureSkin.gunAssets.Count)
            InitGun(id);
    }
}
