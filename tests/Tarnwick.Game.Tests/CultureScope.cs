using System.Globalization;

namespace Vantric.Tarnwick.Game.Tests;

/// <summary>Puts the machine in another country until it is disposed.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
