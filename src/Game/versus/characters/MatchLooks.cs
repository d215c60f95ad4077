namespace Kestrel.ZorbinVudeze;

/// <summary>The looks that exist only in a match.</summary>
public static class MatchLooks
{
    public static void WearHair(this SkeletonView figure, string bodySkin, string hairSkin) =>
        figure.Skeleton.Wear(figure.Skeleton.Data.Combine("new skin", bodySkin, hairSkin));

    /// <summary>Puts on the look that was made up for the current opponent.</summary>
    public static void DressAsOpponent(this Baller_SkinChanger looks)
    {
        looks.Init();
        looks.RefreshEnemyPvp(PlayerDataManager.GetPvpEnemyHairIndex(), PlayerDataManager.GetPvpEnemyHairColorIndex());
    }
}
