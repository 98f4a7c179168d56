/*
 * Switches between two friend lists and reloads their tables when a tab is chosen or friends
 * arrive. No field records the chosen tab: it is read from which page is active, so exactly one
 * page should be active at a time. PuzzleLayout fills the element fields and must do so before the
 * methods run.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The board's other face: friends to invite on one tab, friends who play on the other.</summary>
public sealed class PuzzleFriendsPanel
{
    public readonly FriendList invitable = new(PuzzleLayout.InvitableCell), playing = new(PuzzleLayout.PlayingCell);

    public Element panel = null!, loadingIndicator = null!, selectAllTick = null!;
    public KitButton sendInvitationButton = null!;
    public bool findMoreClicked;

    public bool isFriendsTabSelected => panel.Active;

    private bool isInvitableTabSelected => invitable.page.Active;

    /// <summary>
    /// Hide leaves findMoreClicked set, so friends who arrive after the panel has closed still
    /// reach the invitable table.
    /// </summary>
    public void Show() => panel.Active = loadingIndicator.Active = findMoreClicked = true;

    public void Hide() => panel.Active = loadingIndicator.Active = false;

    /// <param name="tab">0 for the friends to invite, 1 for those who play.</param>
    public void SelectTab(int tab)
    {
        var (chosen, other) = tab == 0 ? (invitable, playing) : (playing, invitable);
        if (chosen.page.Active)
            return;

        (chosen.page.Active, other.page.Active) = (true, false);
        chosen.Reload();
    }

    /// <summary>
    /// Flips the tick first, then gives the button the same state: a tick that was off enables
    /// sending.
    /// </summary>
    public void SelectAllClicked() => sendInvitationButton.Interactable = selectAllTick.Active = !selectAllTick.Active;

    public void DeSelectAllFriendsCheckBox() => selectAllTick.Active = false;

    public void FacebookFriendsRecieved()
    {
        if (!findMoreClicked)
            return;

        loadingIndicator.Active = false;
        if (isInvitableTabSelected)
            invitable.Reload();
    }

    public void PlayingFriendsReceived()
    {
        if (!isInvitableTabSelected)
            playing.Reload();
    }
}
