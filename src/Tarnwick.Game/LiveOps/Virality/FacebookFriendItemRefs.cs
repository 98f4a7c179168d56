namespace Vantric.Tarnwick.LiveOps;

/// <summary>A friend's row. The id is all that the game knows of a friend, so it stands in for the name.</summary>
public sealed class FacebookFriendItemRefs : Component
{
    public Label friendName = null!;

    public string ID
    {
        get => friendName.Text;
        set => friendName.Text = value;
    }
}
