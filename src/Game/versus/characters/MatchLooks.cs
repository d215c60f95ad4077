namespace Kestrel.ZorbinVudeze;

/// <summary>The looks that exist only in a match.</summary>
public static class MatchLooks
{
    public static void WearHair(this SkeletonView figure, string bodySkin, string hairSkin) =>
        figure.Skeleton.Wear(figure.Skeleton.Data.Combine("new skin", bodySkin, hairSkin));

    /// <summary>Puts on the look that was made up for the opponent of the current match or duel.</summary>
    public static void DressAsOpponent(this Baller_SkinChanger looks)
    {
        looks.Init();
        if (GameManager.Instance.LevelManager is MultiLobbyManager duel)
            looks.GetSkeleton().DressLike(duel.enemySkeleton.Skeleton);
        else
            looks.RefreshEnemyPvp(PlayerDataManager.GetPvpEnemyHairIndex(), PlayerDataManager.GetPvpEnemyHairColorIndex());
    }
}
