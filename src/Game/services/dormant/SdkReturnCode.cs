/// <summary>The answers of the maker's own server.</summary>
public static class SdkReturnCode
{
    public const int SUCCESS = 0;
}
