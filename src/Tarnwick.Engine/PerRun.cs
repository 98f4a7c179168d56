namespace Vantric.Tarnwick.Engine;

/// <summary>State that is global to one run of the game: made on first use, and made anew for the next run.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private Lifetime? run;
    private T value = default!;

    public T Value
    {
        get
        {
            if (run != Runtime.Current.Lifetime)
                Value = create();

            return value;
        }
        set => (run, this.value) = (Runtime.Current.Lifetime, value);
    }

    /// <summary>Forgets the value, so that the next read makes a new one.</summary>
    public void Reset() => (run, value) = (null, default!);
}
