namespace Kestrel.ZorbinVudeze;

/// <summary>The screen of a lost match.</summary>
public sealed class Ui_PvpLose : Ui_PvpRematch;
