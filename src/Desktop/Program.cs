using Microsoft.Xna.Framework.Graphics;
using Pitch.Content;
using Pitch.Desktop;

string localData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
string folder = Path.Combine(localData, "PitchGame");
var errors = new ErrorLog(folder);

try
{
    using var preferences = PreferenceStore.Open(folder);
    using var window = new PlayWindow(GameSetup.Options(preferences), errors);
    window.Run();
    return 0;
}
catch (Exception refusal) when (refusal is FolderInUseException or NoDisplayException or NoSuitableGraphicsDeviceException)
{
    Refusal.Tell(refusal);
    return 1;
}
catch (Exception crash)
{
    errors.Write(crash);
    return 1;
}
