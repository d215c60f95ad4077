/// <summary>Looks up indexes that come from the saved file, and so may be anything.</summary>
public static class SavedIndex
{
    public static T AtOrFirst<T>(this IReadOnlyList<T> items, int index) => items[index >= 0 && index < items.Count ? index : 0];
}
