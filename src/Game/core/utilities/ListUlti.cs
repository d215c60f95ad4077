/// <summary>Helpers for lists.</summary>
public static class ListUlti
{
    /// <summary>Swaps each item with one from anywhere in the list.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = Dice.Game.Range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
