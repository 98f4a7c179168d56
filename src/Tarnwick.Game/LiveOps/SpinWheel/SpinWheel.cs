namespace Vantric.Tarnwick.LiveOps;

/// <summary>Turns the wheel to a prize that has been drawn already. Its slots run clockwise from the top.</summary>
/// <param name="prize">The multiplier on each slot.</param>
public sealed class SpinWheel(IReadOnlyList<float> prize) : Component
{
    private const int FullTurn = 360;
    private const int WholeTurns = 7;
    private const int TicksPerSpin = 30;

    /// <summary>Seconds that a spin lasts.</summary>
    private const float randomTime = 5;

    private static readonly Ease[] animationCurves = [Ease.OutCubic, Ease.OutQuart, Ease.OutQuad];

    /// <summary>Degrees anticlockwise.</summary>
    private float angle;

    public float anglePerItem => FullTurn / prize.Count;

    /// <summary>Whether a slot carries the multiplier, so that the wheel can stop on it.</summary>
    public bool Shows(float reward) => prize.Contains(reward);

    public void SpinForXReward(float reward, Action<float> onComplete)
    {
        StopRoutines();
        var itemNumber = Dice.Pick([.. Enumerable.Range(0, prize.Count).Where(slot => prize[slot] == reward)]);
        Run(SpinTo(itemNumber, onComplete));
    }

    private IEnumerable<Wait> SpinTo(int itemNumber, Action<float> onComplete)
    {
        var (start, target) = (angle, anglePerItem * itemNumber + WholeTurns * FullTurn);
        var curve = Dice.Pick(animationCurves);
        var lastTick = -1;
        for (var timer = 0f; timer < randomTime; timer += Time.Delta)
        {
            var progress = curve.At(timer / randomTime);
            TurnTo(float.Lerp(start, target, progress));
            var tick = (int)(progress * TicksPerSpin);
            if (tick != lastTick)
                SoundController.PlaySpinWheelTickSound();

            lastTick = tick;
            yield return Wait.Frame;
        }

        TurnTo(target);
        onComplete(prize[itemNumber]);
    }

    private void TurnTo(float degrees) => Object.LocalAngles = Vector3.UnitZ * (angle = degrees % FullTurn);
}
