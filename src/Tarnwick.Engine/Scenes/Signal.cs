namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>An event without arguments.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (handler, args) => handler(args.first, args.second));
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (handler, args) => handler(args.first, args.second, args.third));
}
