/*
 * Dresses and poses the two characters who face each other before a match. Show refreshes the
 * player's skin and dresses the opponent, while InitPlayer and InitEnemy pose a figure from
 * explicit catalogue indices.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The face-off: both characters and their names, before a match.</summary>
public sealed class UiPvpLobby : UICanvas
{
    public required Baller_SkinChanger playerSkinChanger;
    public required Baller_SkinChanger enemySkinChanger;
    public required SkeletonView player;
    public required SkeletonView enemy;
    public required AnimationClip dab;
    public required Label enemyName;
    public required Label playerName;

    /// <summary>
    /// Follows Show, but SetIsShow can change it without showing or hiding anything.
    /// </summary>
    private bool isShowing;

    public bool GetIsShow() => isShowing;

    public void SetIsShow(bool value) => isShowing = value;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        isShowing = _isShown;
        if (!_isShown)
            return;
        playerSkinChanger.Refresh();
        enemySkinChanger.DressAsOpponent();
    }

    public void InitPlayer(int weaponIndex, int skinIndex) => PoseAsDuellist(player, weaponIndex, skinIndex);

    public void InitEnemy(int weaponIndex, int skinIndex) => PoseAsDuellist(enemy, weaponIndex, skinIndex);

    private void PoseAsDuellist(SkeletonView figure, int weaponIndex, int skinIndex)
    {
        var catalogue = PlayerDataManager.Instance.DataTextureSkin;
        // The rebuild comes first because the skin is looked up in the new skeleton's data. Both
        // indices must lie within the catalogue, and the named skin must exist in the chosen gun
        // asset.
        figure.Rebuild(catalogue.gunAssets[weaponIndex]);
        figure.Skeleton.Wear(figure.Skeleton.Data.FindSkin(catalogue.skinAssets[skinIndex])!);
        figure.Play(dab, loop: false);
    }
}
