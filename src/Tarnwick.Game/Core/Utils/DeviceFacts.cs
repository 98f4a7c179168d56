using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantric.Tarnwick.Utils;

/// <summary>What the game asks about the machine that it runs on, and the feedback mail that reports it.</summary>
public static class DeviceFacts
{
    /// <summary>The game cannot see the graphics card, and reports none.</summary>
    public const int GraphicsMemoryMegabytes = 0;

    private const string LineBreak = "%0D%0A";
    private const long BytesPerMegabyte = 1 << 20;

    private static readonly Vector2 NotchedPhoneScreen = new(1125, 2436);

    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    public static string PlatformName => Device.System.Name;

    /// <summary>Made up at first use and kept with the save, so that it tells nothing about the machine.</summary>
    public static string DeviceId => Device.Preferences[nameof(DeviceId)] ??= Guid.NewGuid().ToString("N");

    extension(Utility)
    {
        public static string GetBundleVersion() => Configs.BundleVersion;

        public static string TrimBundleVersionString(string str) => str.Trim().Replace(".", "");

        public static bool IsiPhoneX() => Screen.Size == NotchedPhoneScreen;

        /// <summary>Only an Android host could list the maker's other games.</summary>
        public static List<string>? GetVTInstalledApps() => OperatingSystem.IsAndroid() ? [] : null;

        public static string GetiOSVersion() => RuntimeInformation.OSDescription.ToLowerInvariant()
            .Replace("ios", "").Replace("iphone", "").Replace("os", "").Replace(" ", "");

        public static bool RuniOSIAPRatingCompatiblity() =>
            Utility.GetiOSVersion().Split('.').Select(part => int.TryParse(part, out var number) ? number : 0).ToArray()
                is [> 10, ..] or [10, > 2, ..];

        public static void OpenFeedbackURL()
        {
            string[] facts =
            [
                $"Version: {Utility.GetBundleVersion()}",
                $"OS: {RuntimeInformation.OSDescription}",
                "Platform: Google Play",
                $"Device: {RuntimeInformation.RuntimeIdentifier}",
                $"Memory: {MemoryMegabytes}",
                $"Language: {CultureInfo.CurrentUICulture.EnglishName}",
                "GPU: OpenGL",
                "Rated: ",
                "Level: ",
            ];
            var roomToWrite = string.Concat(Enumerable.Repeat(LineBreak, 11));
            string[] lines = [new('*', 10), "", .. facts];
            var body = roomToWrite + string.Join(LineBreak, lines.Select(Uri.EscapeDataString));
            var subject = Uri.EscapeDataString("Tarnwick! | Google Play | Feedback");
            Device.Get<ILinks>().Open(Configs.MailLink("FeedbackMailbox", $"?subject={subject}&body={body}"));
        }
    }
}
