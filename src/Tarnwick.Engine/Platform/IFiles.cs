namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>The game's own files, by plain name, in its data folder.</summary>
public interface IFiles
{
    /// <summary>The file's content, or null if there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file as a whole. A failure is logged and leaves the old content.</summary>
    bool Write(string name, byte[] content);

    /// <summary>Adds to a file of lines, whose oldest are dropped as it grows large.</summary>
    void AppendLine(string name, string line);

    void Delete(string name);
}
