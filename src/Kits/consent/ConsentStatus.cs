namespace Pitch.Kits;

/// <summary>What the consent service knows of the player's consent to advertising.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
