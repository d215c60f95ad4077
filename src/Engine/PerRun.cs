namespace Pitch.Engine;

/// <summary>Static state that belongs to one run of the engine and is forgotten when it shuts down.</summary>
public abstract class PerRun
{
    private static readonly List<PerRun> All = [];

    private protected PerRun()
    {
        lock (All)
            All.Add(this);
    }

    internal static void ForgetAll()
    {
        lock (All)
            All.ForEach(state => state.Forget());
    }

    private protected abstract void Forget();
}

/// <summary>Keep one in a static read-only field. Each run's value starts as what <paramref name="create"/> makes.</summary>
public sealed class PerRun<T>(Func<T>? create = null) : PerRun
{
    private T value = default!;
    private bool hasValue;

    public T Value
    {
        get
        {
            if (!hasValue && create != null)
                Value = create();
            return value;
        }
        set
        {
            this.value = value;
            hasValue = true;
        }
    }

    private protected override void Forget()
    {
        value = default!;
        hasValue = false;
    }
}
