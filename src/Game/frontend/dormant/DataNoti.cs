/// <summary>The texts that one kind of notification picks from.</summary>
public sealed class DataNoti
{
    public List<string> ListTitles = [];
    public List<string> ListContents = [];
}
