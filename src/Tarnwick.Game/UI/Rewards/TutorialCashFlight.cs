namespace Vantric.Tarnwick.Views;

/// <summary>Shows where cash comes from: notes fly from the road to the depot, pile up, and go on to the HUD.</summary>
internal static class TutorialCashFlight
{
    private const int Notes = 5;

    /// <summary>Canvas units around the vehicle within which a note starts.</summary>
    private const float Scatter = 10;

    /// <summary>World units from one note of the pile to the next.</summary>
    private const float PileStep = 0.7f;

    private const float PileScale = 5;
    private const float FlightSeconds = 0.5f;
    private const float TurnSeconds = 0.4f;
    private const float StaggerSeconds = 0.1f;

    private static readonly Vector3 OnEnd = new(0, 0, 90);

    public static void Play(RewardViewController rewards)
    {
        var vehicle = RewardViewController.ConvertWorldSpaceToUI(FarmPlan.TruckStop);
        for (var i = 0; i < Notes; i++)
        {
            var note = rewards.GetImageObject(UIIconsData.CashSprite);
            var pile = RewardViewController.ConvertWorldSpaceToUI(FarmPlan.Depot + Vector3.UnitY * PileStep * i);
            note.Position = vehicle + RewardViewController.PointInCircle() * Scatter;
            var flight = new Sequence(note);
            Fly(flight, note, pile, OnEnd, PileScale).Pause((Notes - i) * StaggerSeconds);
            Fly(flight, note, HudPanelViewController.Instance.cashIcon.Position, Vector3.Zero, 1).Then(() =>
            {
                rewards.ReturnToPool(note);
                RewardViewController.PlayTutorialCashSound();
            });
        }
    }

    private static Sequence Fly(Sequence flight, Image note, Vector3 to, Vector3 angles, float scale) => flight
        .Append(note.MoveTo(to, FlightSeconds))
        .Join(note.RotateTo(angles, TurnSeconds))
        .Join(note.ScaleTo(scale, TurnSeconds));
}
