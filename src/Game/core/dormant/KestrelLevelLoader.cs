namespace Kestrel;

/// <summary>A level loader that loads nothing; the game manager loads levels itself.</summary>
public sealed class KestrelLevelLoader : ILevelLoader
{
    public void LoadLevel(IDataLevel dataLevel) { }
}
