namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>The game cannot start on its data folder. The message is written for the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Whether the file system caused a failure, as opposed to a mistake in the program.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
