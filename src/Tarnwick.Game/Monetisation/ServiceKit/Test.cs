using System.Globalization;

namespace PeltrixSDK.Bench;

/// <summary>A bench for trying the kit's ads by hand: one operation for each button. No scene holds it.</summary>
public sealed class Test(Label adtime) : Component
{
    public void showbanner() => Peltrix.Instance.ShowBannerAd();

    public void hidebanner() => Peltrix.Instance.HideBannerAd();

    public void showappopen() => Peltrix.Instance.ShowAppOpenAd();

    public void showinter() => Peltrix.Instance.ShowIntersitialAd();

    public void showrewarded() => Peltrix.Instance.ShowRewardedAd(() => { }, "TestVideo");

    public void removeads() => Peltrix.Instance.RemoveAds();

    public void restoreads() => Peltrix.Instance.RestoreAds();

    protected override void OnUpdate() =>
        adtime.Text = Peltrix.Instance.AdIntervalTimer.ToString("F0", CultureInfo.InvariantCulture);
}
