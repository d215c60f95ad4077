// OUTLINE
public class DataLuckyWheel
{
    /// <summary>
    /// Applies to each new instance until something assigns another number.
    /// </summary>
    public int NumberSpinDaily = 5;
}
