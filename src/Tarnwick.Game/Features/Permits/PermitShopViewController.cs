/*
 * Runs the permit shop's page: opening it hands the view to the shop controller, counts the visit
 * and fills a card for each permit on offer. Cards are made on first request by GetPermitCell and
 * kept in permitCells, which the other methods go through. PlayPurchased switches a card to its
 * bought state and plays the stamp animation, with the container frozen meanwhile.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Lists the permits on offer, and stamps the one that is bought.</summary>
public sealed class PermitShopViewController : BaseView
{
    private const float StampRaisedScale = 90;
    private const float StampRestSeconds = 0.05f;
    private const float StampFallSeconds = 0.15f;
    private const float ShakeSeconds = 0.3f;
    private const int ShakeVibrato = 90;

    private static readonly Vector3 ShakeStrength = new(15, 15, 0);

    public Stack permitCellContainer = null!;

    private readonly Dictionary<PermitType, PermitCellRefs> permitCells = [];

    private static PermitShopController Shop => TheGame.permitShopController;

    public override void OnOpen(object? viewObject) => LoadUI();

    public override void OnClose() { }

    public void CloseBtnPressed() => Close();

    public void Close() => TabViewController.Instance.CloseTab();

    /// <summary>
    /// Permits whose permitStatus is false are passed over: they get no card here, and a card they
    /// already have is neither changed nor removed.
    /// </summary>
    public void UpdatePermits()
    {
        foreach (var permit in Shop.Permits.Values.Where(permit => permit.permitStatus))
            GetPermitCell((PermitType)permit.permitID).UpdatePermitData(permit);
    }

    /// <summary>
    /// Makes the card when the permit has none yet. A new card has no texts until UpdatePermitData
    /// fills it.
    /// </summary>
    public PermitCellRefs GetPermitCell(PermitType permitType) =>
        permitCells.GetValueOrDefault(permitType)
        ?? (permitCells[permitType] = permitCellContainer.Add(PermitShopLayout.Cell()).Get<PermitCellRefs>()!);

    public void UpdateButtonState(PermitData permitData) =>
        GetPermitCell((PermitType)permitData.permitID).UpdateButtonState(permitData.purchased);

    public void PlayPurchased(PermitData permitData)
    {
        // Comes before the animation, because the stamp is inactive until the permit counts as
        // purchased.
        UpdateButtonState(permitData);
        var cell = GetPermitCell((PermitType)permitData.permitID);
        var stamp = cell.purchasedImage;
        // The stamp jumps to 90 times its size, falls to 1, and the card shakes as it lands. The
        // steps take 0.05 + 0.05 + 0.15 + 0.3 = 0.55 seconds. The freeze at the start needs the
        // release at the end, or the container would stay frozen.
        new Sequence(cell)
            .Call(FreezePanelResize)
            .Pause(StampRestSeconds)
            .Call(() => stamp.Scale = StampRaisedScale)
            .Pause(StampRestSeconds)
            .Append(stamp.ScaleTo(1, StampFallSeconds))
            .Call(SoundController.PlayApprovalStampSound)
            .Append(cell.Object.ShakePosition(ShakeStrength, ShakeSeconds, ShakeVibrato))
            .Then(ReleasePanelResize);
    }

    public void FreezePanelResize() => permitCellContainer.IsFrozen = true;

    public void ReleasePanelResize() => permitCellContainer.IsFrozen = false;

    private void LoadUI()
    {
        Shop.ViewLoaded(this);
        PermitShopController.CountVisit();
        UpdatePermits();
    }
}
