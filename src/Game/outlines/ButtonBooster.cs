// OUTLINE
public class ButtonBooster : Component
{
    /// <summary>
    /// Both required fields must be set where the button is constructed, or the code does not
    /// compile.
    /// </summary>
    public required TypeBooster typeBooster;
    public required Button btnBooster;
    public void CheckIfAvailable(SingleLobbyManager root) { }
}
