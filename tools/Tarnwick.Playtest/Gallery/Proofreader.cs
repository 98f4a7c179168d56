using System.Text.RegularExpressions;

namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>Reads the labels on the screen as a player would, and lists those that cannot be read.</summary>
public static class Proofreader
{
    /// <summary>In canvas units.</summary>
    private const float SmallestType = 13;

    /// <summary>How high a letter stands over its baseline, as a fraction of the type size.</summary>
    private const float CapHeight = 0.72f;

    /// <summary>From this opacity on, a box puts the texts behind it out of the way.</summary>
    private const float VeilOpacity = 0.5f;

    // A placeholder, a tag that was not understood, or words run together as only a key has them.
    private static readonly Regex Unfinished = new(@"[{}]|</?[A-Za-z]|\b[A-Z][a-z]{2,}([A-Z][a-z]+)+[\d-]*\b");

    /// <summary>Plays every scene of the gallery in a language. Each fault is listed once.</summary>
    public static IEnumerable<string> ReadGallery(GameLanguage language) => Shot.All
        .Where(shot => shot.IsOfTheGame)
        .SelectMany(shot =>
        {
            using var game = shot.Play(language);
            return ReadScreen().Select(fault => (shot.Name, Fault: fault)).ToList();
        })
        .DistinctBy(found => found.Fault)
        .Select(found => $"{found.Name}: {found.Fault}");

    /// <summary>The faults of what is on the screen now.</summary>
    public static IEnumerable<string> ReadScreen()
    {
        var shown = new List<ShownText>();
        foreach (var canvas in Canvas.OnScreen)
            Gather(canvas, canvas.Rect, shown);

        foreach (var (index, text) in shown.Index())
        {
            if (FaultOf(text.Label) is { } fault)
                yield return $"{text} {fault}";

            foreach (var other in shown.Skip(index + 1).Where(text.Overlaps))
                yield return $"{text} overlaps {other}";
        }
    }

    private static string? FaultOf(Label label)
    {
        var glyphs = label.Glyphs.ToArray();
        var written = Regex.Replace(label.Text, "</?(color|size)[^>]*>", "", RegexOptions.IgnoreCase);
        if (label.Overflowed)
            return $"does not fit {label.Rect.Size.X:0} × {label.Rect.Size.Y:0}";
        if (glyphs.Min(glyph => glyph.Size) < SmallestType)
            return "is too small";

        return Unfinished.IsMatch(written) ? "shows a key or a placeholder" : null;
    }

    /// <summary>Goes from back to front, as the painter does.</summary>
    private static void Gather(Element element, Rect clip, List<ShownText> shown)
    {
        if (!element.Active || element.Opacity <= 0 || element.LocalScale.X * element.LocalScale.Y == 0)
            return;

        if (element is Label { Tint.A: > 0, Glyphs.IsEmpty: false } label)
            shown.Add(new ShownText(label, ScreenOf(label), [.. Ink(label).Select(clip.Intersect)]));
        else if (element is Box { Stroke: 0, Fill: 1, Tint.A: >= VeilOpacity })
            shown.FindAll(text => text.LiesMostlyIn(element.ScreenRect)).ForEach(text => text.IsCovered = true);

        foreach (var child in element.Children.OfType<Element>())
            Gather(child, element.ClipsChildren ? clip.Intersect(element.ScreenRect) : clip, shown);
    }

    /// <summary>Screens lie over one another on purpose, so only labels of the same one can collide.</summary>
    private static SceneObject ScreenOf(SceneObject it) =>
        it.Parent is null or Canvas || it.Get<BaseView>() is not null ? it : ScreenOf(it.Parent);

    private static IEnumerable<Rect> Ink(Label label) => label.Glyphs.ToArray().Select(glyph =>
    {
        var corner = label.TextOrigin + glyph.Pen;
        var size = new Vector2(Device.Get<IFontMetrics>().Advance(glyph.Character, label.Weight), CapHeight);
        return new Rect(corner, corner + size * glyph.Size).Transformed(label.WorldMatrix);
    });

    private sealed record ShownText(Label Label, SceneObject Screen, Rect[] Letters)
    {
        public bool IsCovered { get; set; }

        public bool LiesMostlyIn(Rect area) => 2 * Letters.Count(it => area.Contains(it.Centre)) > Letters.Length;

        public bool Overlaps(ShownText other) => Screen == other.Screen && !IsCovered
            && Letters.Any(letter => other.Letters.Any(theirs => !letter.Intersect(theirs).IsEmpty));

        public override string ToString() => $"\"{Label.Text.ReplaceLineEndings(" ")}\"";
    }
}
