namespace Pitch.Driver;

/// <summary>Every shot of the game. The gallery photographs them, the benchmark times some, and the tests reach them all.</summary>
public static class Gallery
{
    public static IEnumerable<Shot> Shots =>
        typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}
