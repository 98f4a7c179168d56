namespace Vantric.Tarnwick.LiveOps;

/// <summary>Fetches friends' pictures one after another, for a social network that says where they are.</summary>
/// <param name="addressOf">The address of the picture of the friend with an id.</param>
public sealed class FacebookProfilePicController(Func<string, string> addressOf) : Component
{
    public Queue<string> InvitableFriendIds { get; } = [];

    public Queue<string> PlayingFriendIds { get; } = [];

    /// <summary>By friend id. A friend whose picture could not be fetched has none.</summary>
    public Dictionary<string, Texture> ProfilePics { get; } = [];

    public Routine DownloadAllInvitableFriendsProfilePic() => Run(Download(InvitableFriendIds, int.MaxValue));

    public Routine DownloadAllPlayingFriendsProfilePic() => Run(Download(PlayingFriendIds, int.MaxValue));

    public Routine DownloadInvitableFriendProfilePic() => Run(Download(InvitableFriendIds, most: 1));

    public Routine DownloadPlayingFriendProfilePic() => Run(Download(PlayingFriendIds, most: 1));

    private IEnumerable<Wait> Download(Queue<string> friendIds, int most)
    {
        for (var count = 0; count < most && friendIds.TryDequeue(out var id); count++)
        {
            var download = ServerDownloads.Fetch(addressOf(id));
            yield return Wait.Until(() => download.IsCompleted);
            if (download.IsCompletedSuccessfully && Device.Get<IPngCodec>().Decode(download.Result) is { } picture)
                ProfilePics[id] = picture;
        }
    }
}
