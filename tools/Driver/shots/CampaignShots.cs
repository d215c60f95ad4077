namespace Pitch.Driver;

/// <summary>Every level as it starts, with the in-level display up.</summary>
internal sealed class CampaignShots : IShotList
{
    public IEnumerable<Shot> Shots => SourceTree.Levels.Select(level => new Shot(
        $"level-{level:00}",
        () => Play.InLevel(level, SourceTree.ReadLevel(level)).RaiseDisplay().Wait(1)));
}
