namespace Vantric.Tarnwick.LiveOps;

/// <summary>Flies a piece to its place on the board, in a shower of stars.</summary>
public sealed class PuzzlePiecePlacing
{
    private const float ReleaseSeconds = 0.35f;
    private const float FlipSeconds = 0.01f;
    private const float FlightSeconds = 0.5f;
    private const float HoverSeconds = 0.2f;
    private const float SettleSeconds = 0.2f;
    private const float FlashSeconds = 0.15f;
    private const float FlippedScale = -0.4f;
    private const float HoverScale = 1.15f;

    /// <summary>The opacity that the dark background and the glow reach.</summary>
    private const float Strength = 0.7f;

    public Element spawnPoint = null!;
    public Box darkBackground = null!;
    public Image pieceGlow = null!;
    public ParticleEmitter starParticles = null!;

    /// <summary>Plays to its end even if the board is closed meanwhile, so that no piece is left in mid-air.</summary>
    public Tween Place(Image piece, float delay)
    {
        var (place, stars) = (piece.LocalPosition, starParticles.Object);
        pieceGlow.LocalPosition = place;
        piece.LocalPosition = stars.LocalPosition = spawnPoint.LocalPosition;
        (piece.Scale, piece.Active) = (0, true);
        piece.BringToFront();
        pieceGlow.BringToFront();
        return new Sequence(piece)
            .Pause(delay).Call(SoundController.PlayPuzzlePieceReleaseSound)
            .Pause(ReleaseSeconds).Call(SoundController.PlayPuzzlePiecePlaceSound).Call(starParticles.Play)
            .Append(piece.ScaleTo(Axis.X, FlippedScale, FlipSeconds, Ease.Linear))
            .Append(piece.ScaleTo(HoverScale, FlightSeconds, Ease.Linear))
            .Join(darkBackground.FadeTo(Strength, SettleSeconds, Ease.Linear))
            .Join(piece.MoveLocalTo(place, FlightSeconds, Ease.Linear))
            .Join(stars.MoveLocalTo(place, FlightSeconds, Ease.Linear))
            .Pause(HoverSeconds).Call(starParticles.Stop)
            .Append(piece.ScaleTo(1, SettleSeconds))
            .Join(pieceGlow.FadeTo(Strength, FlashSeconds).Times(2).BackAndForth())
            .Join(darkBackground.FadeTo(0, FlashSeconds));
    }
}
