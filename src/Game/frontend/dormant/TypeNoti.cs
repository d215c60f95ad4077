/// <summary>The kinds of device notification.</summary>
public enum TypeNoti
{
    None,
    Spin,
    Open_App,
}
