/// <summary>The addresses and request headers of the maker's own server. The addresses resolve nowhere.</summary>
public static class SdkManagerConstants
{
    public const string SandboxAddress = "https://sandbox.services.invalid/";
    public const string ProductionAddress = "https://services.invalid/";

    public const string AuthorizationHeader = "Authorization";
    public const string ContentTypeHeader = "Content-Type";
    public const string AppIdHeader = "X-App-Id";
    public const string AppVersionHeader = "X-App-Version";
    public const string DeviceIdHeader = "X-Device-Id";
    public const string PlatformHeader = "X-Platform";

    public const string JsonContentType = "application/json";
}
