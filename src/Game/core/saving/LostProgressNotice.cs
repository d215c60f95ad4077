/// <summary>Tells the player at launch that the saved progress could not be read, and which file still holds it.</summary>
public static class LostProgressNotice
{
    public static void ShowIfAny()
    {
        if (Prefs.Store.LostProgressKeptAs is { } keptAs)
            Show(keptAs);
    }

    public static void Show(string keptAs) =>
        PopupDialogCanvas.Instance.Show("Your earlier progress\ncould not be read.\nIts file is kept as", keptAs);
}
