namespace Pitch.Kits;

/// <summary>The maker's own analytics server.</summary>
public interface IReportServer
{
    /// <summary>Posts a web form and answers with an error message, or with null for success.</summary>
    void Post(string path, (string Key, object? Value)[] form, Action<string?> answered);
}
