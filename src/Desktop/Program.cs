/*
 * Starts opening the saved preferences on a worker task, hands that task to the window and runs
 * it, then turns the outcome into an exit code: 0 after a normal end, 1 after a logged crash.
 */
using Microsoft.Xna.Framework.Graphics;
using Pitch.Content;
using Pitch.Desktop;

string localData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
string folder = Path.Combine(localData, "PitchGame");
var errors = new ErrorLog(folder);

// The saved values are read, and the game's options built, while the window opens.
PreferenceStore? preferences = null;
var starting = Task.Run(() => GameSetup.Options(preferences = PreferenceStore.Open(folder)));
try
{
    using var window = new PlayWindow(starting, errors);
    window.Run();
    return 0;
}
catch (Exception refusal) when (refusal is FolderInUseException or NoDisplayException or NoSuitableGraphicsDeviceException)
{
    Refusal.Tell(refusal);
    return Refusal.ExitCode;
}
catch (Exception crash)
{
    errors.Write(crash);
    return 1;
}
finally
{
    // Stays null if opening the store threw, hence the conditional call.
    preferences?.Dispose();
}
