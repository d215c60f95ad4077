/// <summary>The tags of the footballer's three body skins.</summary>
public static class TagManager
{
    public const string ShortBody = "char/char";
    public const string MediumBody = "char/char_mid";
    public const string LongBody = "char/char_long";
}
