/// <summary>Shared waits, so that the steps of a routine allocate nothing.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> _timeInterval = new(32);

    public static Wait EndOffFrame => Wait.EndOfFrame;

    /// <summary>A wait of game time, rounded to hundredths of a second.</summary>
    public static Wait Get(float seconds)
    {
        float rounded = (float)Math.Round(seconds, 2, MidpointRounding.ToEven);
        if (!_timeInterval.TryGetValue(rounded, out var wait))
            _timeInterval[rounded] = wait = Wait.Seconds(rounded);
        return wait;
    }
}
