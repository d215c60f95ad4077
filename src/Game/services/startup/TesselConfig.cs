/// <summary>The application's fixed settings. Secrets are not kept in the code: they come from the environment.</summary>
public static class TesselConfig
{
    public const string VersionName = "1.0.10";
    /// <summary>
    /// GameService sends this number, not VersionName, as the app_version user property.
    /// </summary>
    public const int versionCode = 200010;
    public const string package_name = "com.kx.pitch.volley";
    public const string ProductName = "Pitch Game: Boot & Net";
    /// <summary>
    /// Built from package_name at compile time, so a changed package name carries over to the link.
    /// </summary>
    public const string OPEN_LINK_RATE = "market://details?id=" + package_name;
    public const string Apple_App_ID = "7342085526";
    public const string MobileAdsAppId = "ads-5180273946158203~7406192835";
    public const string settingLogo = "GAME_ICON";
    public const string MORE_GAME_URI = "http://more-games.invalid:8080/Larkspur/apps/search/findByType";

    public static readonly string default_cp = "default_redowl";

    /// <summary>
    /// Like the other secrets, read from the environment at each access and not stored.
    /// </summary>
    public static string AttributionKey => Secret("PITCH_ATTRIBUTION_KEY");

    public static string KeystoreName => Secret("PITCH_KEYSTORE_NAME");

    public static string KeystorePassword => Secret("PITCH_KEYSTORE_PASSWORD");

    public static string KeyAliasName => Secret("PITCH_KEY_ALIAS_NAME");

    public static string KeyAliasPassword => Secret("PITCH_KEY_ALIAS_PASSWORD");

    /// <summary>
    /// An unset variable gives an empty text and no error, so a caller that needs the secret must
    /// check for that itself.
    /// </summary>
    private static string Secret(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
