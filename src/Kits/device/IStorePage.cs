namespace Pitch.Kits;

/// <summary>Opens the game's page in the device's store.</summary>
public interface IStorePage
{
    void Open(string address);
}
