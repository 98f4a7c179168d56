namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>What differs from one platform's store to the next.</summary>
public interface IExtensionProvider
{
    string PlatformName { get; }

    /// <summary>Null where products carry their receipts, from which the game restores them itself.</summary>
    IRestoreExtension? Restore { get; }
}

/// <summary>A platform's own restore, which delivers every lasting purchase again.</summary>
public interface IRestoreExtension
{
    void RestoreTransactions(Action<bool> done);
}
