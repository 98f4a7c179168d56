/*
 * Plays one deal from layout to claim. Open puts the cards on the racks; ShowCard lifts one out,
 * turns up the rest and may offer another try; Rearrange throws the drawn card away and deals what
 * remains, ready for the next ShowCard. PlayClaimAnimation and Close end the deal. Only ShowCard
 * sets selectedCard, so Rearrange and PlayClaimAnimation need a drawn card first. What each card
 * holds and what a try costs come from the controller and its Deck.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>Lays out and moves the cards of one deal of the lucky draw.</summary>
/// <param name="nModel">The tray item that opened the popup.</param>
public sealed class F2PViewController(F2PController f2pController, F2PRefs f2pRefs, NotificationModel? nModel)
{
    /// <summary>Canvas units from one card of a rack to the next.</summary>
    private const float cardDifference = 147;

    /// <summary>How far a rack moves right for each card that it is short of.</summary>
    private const float cardsFlexibleDistance = 72;

    private const int maxCardsOnRack = 3;

    private const float DrawnScale = 1.4f, ShuffledScale = 1.1f, ClaimedScale = 2;

    private const float LiftSeconds = 0.5f, PopSeconds = 0.3f, GatherSeconds = 0.2f, ShuffleSeconds = 0.4f;
    private const float SwellSeconds = 1, FlightSeconds = 0.6f;

    /// <summary>Between one card's move and the next one's.</summary>
    private const float BeatSeconds = 0.1f;

    /// <summary>
    /// Cards still on the racks, without the drawn one. ShowCard picks its card by position in this
    /// list, so each card's events.cardindex has to match its position whenever cards can be
    /// clicked.
    /// </summary>
    private readonly List<F2PCardRefs> cardsRefsList = [];
    private F2PCardRefs selectedCard = null!;

    public void Open()
    {
        for (var i = 0; i < F2PDeck.totalCards; i++)
        {
            var card = new F2PCardRefs { events = { cardindex = i } };
            f2pRefs.cardObjectContainer.Add(F2PLayout.Card(card).Named($"Card{i + 1}")).LocalPosition =
                RackPosition(i, F2PDeck.totalCards);
            cardsRefsList.Add(card);
        }

        f2pRefs.cardsOverLay.BringToFront();
    }

    /// <summary>Lifts the drawn card, then turns up the others to show what was missed.</summary>
    public void ShowCard(int index, F2PRewardType type)
    {
        selectedCard = cardsRefsList[index];
        selectedCard.SetCardData(type);
        // From here the cards behind the gap sit one place lower than their cardindex says, until
        // Rearrange numbers them again.
        cardsRefsList.RemoveAt(index);
        var card = f2pRefs.table.Add(selectedCard.Object, keepWorldPose: true);
        (f2pRefs.tryYourLuckObject.Active, f2pRefs.cardsOverLay.Active) = (false, true);

        var lift = new Sequence(card)
            .Append(card.ScaleTo(DrawnScale, LiftSeconds, Ease.OutBack))
            .Join(card.MoveLocalTo(Vector3.Zero, LiftSeconds))
            .Join(selectedCard.FlipFaceUp());
        if (type != F2PRewardType.UnLucky)
        {
            selectedCard.claimButtonObject.Active = true;
            lift.Append(selectedCard.claimButtonObject.ScaleTo(F2PLayout.ClaimButtonScale, PopSeconds));
        }

        // The other faces are filled in at 0.3 s, just as the first card begins to turn; the next
        // ones follow at 0.4 s, 0.5 s and so on. The button for another try waits until the last
        // has turned.
        var others = new Sequence(f2pRefs).Pause(PopSeconds).Call(FillOtherCards);
        foreach (var (i, other) in cardsRefsList.Index())
            others.Insert(PopSeconds + i * BeatSeconds, other.FlipFaceUp());
        others.Then(OfferAnotherTry);
    }

    /// <summary>Discards the drawn card, and shuffles and deals the rest.</summary>
    public void Rearrange(Action then)
    {
        f2pRefs.tryAgainButtonObject.Active = f2pRefs.cardsOverLay.Active = false;
        // Held in a local because the next ShowCard replaces selectedCard, while the shrinking and
        // the Destroy after it must still mean this card.
        var discarded = selectedCard.Object;
        // Ends a lift that may still be running, which would otherwise pull the scale against the
        // shrinking.
        discarded.CompleteTweens();
        selectedCard.claimButtonObject.Active = false;
        discarded.ScaleTo(0, LiftSeconds, Ease.InBack).Then(discarded.Destroy);

        var deal = new Sequence(f2pRefs);
        foreach (var (i, card) in cardsRefsList.Index())
        {
            // Closes the gap left by the drawn card: if index 2 of six went, the card that was 3
            // becomes 2.
            card.events.cardindex = i;
            deal.Insert(i * BeatSeconds, card.FlipFaceDown());
        }

        // A lone card has nothing to be mixed with, so it is only turned face down where it lies.
        if (cardsRefsList.Count > 1)
            AppendShuffle(deal);
        deal.Call(() => f2pRefs.tryYourLuckObject.Active = true).Then(then);
    }

    /// <summary>Takes the drawn card out of the popup and flies it to the shop's button.</summary>
    public void PlayClaimAnimation(Action then)
    {
        var card = selectedCard.Object;
        card.CompleteTweens();
        f2pRefs.colliderObject.Active = selectedCard.imageBackGlow.Active = true;
        // Moved out to the root so that the popup can shrink without taking the card along. The
        // collider comes forward only afterwards, or the card would lie above it.
        f2pRefs.Object.Add(card, keepWorldPose: true);
        f2pRefs.colliderObject.BringToFront();

        var shop = TabViewController.Instance.btnsContainer[HUDTabButtons.Shop];
        new Sequence(f2pRefs)
            .Append(card.ScaleTo(ClaimedScale, SwellSeconds))
            .Join(f2pRefs.popup.ScaleTo(0, FlightSeconds))
            .Join(selectedCard.claimButtonObject.ScaleTo(0, BeatSeconds))
            .Append(card.MoveTo(shop.Position, FlightSeconds, Ease.InBack))
            .Join(card.ScaleTo(0, FlightSeconds, Ease.InCirc))
            .Then(then);
    }

    /// <summary>Destroys the popup with its cards, and opens the screen that sells what was won.</summary>
    public void Close(F2PRewardType claimed)
    {
        NotificationController.Instance.RemoveNotification(nModel);
        ViewController.Instance.RemoveView();
        ViewController.Instance.RemoveNotificationViewObject(NotificationViewType.F2PNotificationViewNew);

        var tabs = TabViewController.Instance;
        if (claimed == F2PRewardType.SiloPermit)
            tabs.OpenSubTab(HudView.BuildView, HUDTabButtons.Build, BuildViewController.Silos);
        else if (claimed == F2PRewardType.PiggyBank)
            tabs.OpenSubTab(HudView.PiggyBankNewView, HUDTabButtons.Shop);
        else if (claimed == F2PRewardType.InApps)
            tabs.OpenTab((int)HUDTabButtons.Shop);
    }

    /// <summary>
    /// Splits the cards over two racks, the upper one taking the odd card, and shifts a short rack
    /// right. With 5 cards, index 4 is at place 1 on a lower rack of 2: 72 * 1 + 147 * 1 = 219
    /// units right of that rack's first position.
    /// </summary>
    private static Vector3 RackPosition(int index, int cardCount)
    {
        var upperCount = (cardCount + 1) / 2;
        var (first, count, place) = index < upperCount
            ? (F2PLayout.firstCardPositonOnUperRack, upperCount, index)
            : (F2PLayout.firstCardPositonOnLowerRack, cardCount - upperCount, index - upperCount);
        return first + Vector3.UnitX * (cardsFlexibleDistance * (maxCardsOnRack - count) + cardDifference * place);
    }

    private void FillOtherCards()
    {
        foreach (var (k, card) in cardsRefsList.Index())
            card.SetCardData(f2pController.Deck.GetNextCardToShow(k));
    }

    private void OfferAnotherTry()
    {
        if (!f2pController.Deck.IsWorthAnotherTry)
            return;

        // Wool is asked for when the player has enough, and a video otherwise, so just one of the
        // two shows.
        f2pRefs.woolObject.Active = f2pController.CanAffordNextTry;
        f2pRefs.watchAdObject.Active = !f2pRefs.woolObject.Active;
        f2pRefs.woolValue.Text = $"{f2pController.Deck.PriceOfNextTry}";
        (f2pRefs.tryAgainButtonObject.Active, f2pRefs.tryAgainButtonObject.Scale) = (true, 0);
        f2pRefs.tryAgainButtonObject.ScaleTo(1, PopSeconds);
    }

    /// <summary>
    /// Gathers the cards onto one spot together, waits, then deals them one by one. The list keeps
    /// its order, so card i lands on place i of the smaller racks; five cards take 0.2 + 0.4 + 5 *
    /// 0.1 = 1.1 s.
    /// </summary>
    private void AppendShuffle(Sequence deal)
    {
        var gather = new Sequence(f2pRefs);
        foreach (var card in cardsRefsList)
            gather.Join(Move(card, F2PLayout.deckPosition, ShuffledScale, GatherSeconds));

        deal.Append(gather).Pause(ShuffleSeconds);
        foreach (var (i, card) in cardsRefsList.Index())
            deal.Append(Move(card, RackPosition(i, cardsRefsList.Count), scale: 1, BeatSeconds));
    }

    private static Sequence Move(F2PCardRefs card, Vector3 position, float scale, float seconds) => new Sequence(card)
        .Append(card.Object.MoveLocalTo(position, seconds))
        .Join(card.Object.ScaleTo(scale, seconds));
}
