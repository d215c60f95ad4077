namespace Kestrel;

/// <summary>Something that loads the level a record points to.</summary>
public interface ILevelLoader
{
    void LoadLevel(IDataLevel dataLevel);
}
