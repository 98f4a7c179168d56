namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Hands a picture to the system, for the player to pass on.</summary>
public interface ISharing
{
    /// <summary>Answers in a later frame whether the picture was shared.</summary>
    void Share(ShareRequest request, Action<bool> answer);
}

/// <summary>A picture among the game's files, and the words that go with it.</summary>
/// <param name="Authority">The name under which a phone lets other apps read the file.</param>
public sealed record ShareRequest(string FileName, string Header, string Message, string Authority);
