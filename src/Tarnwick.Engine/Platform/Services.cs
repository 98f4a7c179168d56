namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>
/// What a host gives the game, each found by its type. Every run needs a <see cref="TimeProvider"/>, a
/// <see cref="Random"/>, an <see cref="ILog"/> and an <see cref="IPreferenceStore"/>.
/// </summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> byType = [];

    /// <summary>Provides a service, in place of any earlier one of that type.</summary>
    public Services With<T>(T service) where T : class
    {
        byType[typeof(T)] = service;
        return this;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class => (T?)byType.GetValueOrDefault(typeof(T));
}
