/// <summary>Tells the player, once each time it begins, that progress is not reaching the disk, and what to do.</summary>
public static class SavingTroubleNotice
{
    public static void ShowIfAny()
    {
        // A message already showing, such as that of an unreadable save, is read first.
        if (PopupDialogCanvas.Instantiated && PopupDialogCanvas.Instance.isShow)
            return;
        switch (Prefs.Store.TakeNewTrouble())
        {
            case SaveTrouble.CannotWrite:
                ShowCannotWrite(Prefs.Store.Folder ?? "");
                break;
            case SaveTrouble.SavedElsewhere:
                ShowSavedElsewhere();
                break;
            case SaveTrouble.TooLarge:
                ShowTooLarge();
                break;
            case SaveTrouble.InTheWay:
                ShowInTheWay(Prefs.Store.InTheWay ?? Prefs.Store.Folder ?? "");
                break;
        }
    }

    public static void ShowCannotWrite(string folder) => PopupDialogCanvas.Instance.Show(
        "Progress cannot be saved\nfor now. Free some disk\nspace, or let the game\nwrite to its folder:", folder);

    public static void ShowInTheWay(string folder) => PopupDialogCanvas.Instance.Show(
        "Progress cannot be saved\nfor now: a folder stands\nwhere the game writes.\nMove it away:", folder);

    public static void ShowTooLarge() => PopupDialogCanvas.Instance.Show(
        "Your progress has grown\ntoo large to be saved.\nThe last save is kept,\nbut nothing newer is.");

    public static void ShowSavedElsewhere() => PopupDialogCanvas.Instance.Show(
        "Another copy of the game\nnow saves your progress.\nThis one no longer does:\nrestart it to play on.");
}
