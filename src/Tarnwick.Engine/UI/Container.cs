namespace Vantric.Tarnwick.Engine.UI;

/// <summary>An element that places its children itself, at the end of every frame in which it is live.</summary>
public abstract class Container(string name) : Element(name)
{
    private static readonly PerRun<List<Container>> Listed = new(() => []);

    private bool isListed;

    protected abstract void Arrange();

    protected override void OnLivenessChanged()
    {
        if (IsLive && !isListed)
            Listed.Value.Add(this);

        isListed |= IsLive;
    }

    internal static void ArrangeAll()
    {
        // A table may bring further containers to life as it goes; they are arranged in this same pass.
        var listed = Listed.Value;
        for (var i = 0; i < listed.Count; i++)
        {
            try
            {
                if (listed[i].IsLive)
                    listed[i].Arrange();
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }

        listed.RemoveAll(static container => !(container.isListed = container.IsLive));
    }
}
