/*
 * Finds drawings embedded in the assembly and hands them out as shared Picture objects. A property
 * passes its own name to Named, which looks in the cache and calls Load on a miss to read the
 * resource's text into an SvgPicture. Names lists what is embedded in the form that Named accepts,
 * so a caller can walk through the whole set.
 */
using System.Collections.Concurrent;

namespace Vantric.Tarnwick.Art;

/// <summary>
/// The drawings in Art/Pictures, each found by its file's name. Those that many screens share have a property.
/// </summary>
public static class Pictures
{
    /// <summary>
    /// A prefix of the embedded resources' names, not a path on disk. Names strips it and Load puts
    /// it back: "Images/Cash" is listed as "Cash".
    /// </summary>
    private const string Folder = "Images/";

    /// <summary>
    /// Entries are not removed, so a drawing once loaded stays in memory and later calls get the
    /// same object.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Picture> Loaded = [];

    /// <summary>
    /// The property's name is the key to the resource, so renaming one without the other compiles
    /// but throws when the property is read.
    /// </summary>
    public static Picture ArrowUp => Named(nameof(ArrowUp));
    public static Picture Bolt => Named(nameof(Bolt));
    public static Picture Cash => Named(nameof(Cash));
    public static Picture CashGrey => Named(nameof(CashGrey));
    public static Picture Clock => Named(nameof(Clock));
    public static Picture Done => Named(nameof(Done));
    public static Picture Gift => Named(nameof(Gift));
    public static Picture GoldenBiscuit => Named(nameof(GoldenBiscuit));
    public static Picture GoldenWool => Named(nameof(GoldenWool));
    public static Picture Info => Named(nameof(Info));
    public static Picture Lock => Named(nameof(Lock));
    public static Picture Sheep => Named(nameof(Sheep));
    public static Picture Silo => Named(nameof(Silo));
    public static Picture SpiritWool => Named(nameof(SpiritWool));
    public static Picture Star => Named(nameof(Star));
    public static Picture Truck => Named(nameof(Truck));
    public static Picture Video => Named(nameof(Video));
    public static Picture Warning => Named(nameof(Warning));

    public static Picture Barn => Named(nameof(Barn));
    public static Picture Flag => Named(nameof(Flag));
    public static Picture Flask => Named(nameof(Flask));
    public static Picture Menu => Named(nameof(Menu));
    public static Picture Stall => Named(nameof(Stall));
    public static Picture Trophy => Named(nameof(Trophy));

    // The rest are plain white, to be tinted.
    public static Picture ArrowDown => Named(nameof(ArrowDown));
    public static Picture ArrowLeft => Named(nameof(ArrowLeft));
    public static Picture ArrowRight => Named(nameof(ArrowRight));
    public static Picture Close => Named(nameof(Close));
    public static Picture Glow => Named(nameof(Glow));
    public static Picture InfoMark => Named(nameof(InfoMark));
    public static Picture Play => Named(nameof(Play));
    public static Picture Plus => Named(nameof(Plus));
    public static Picture Rays => Named(nameof(Rays));
    public static Picture Sparkle => Named(nameof(Sparkle));
    public static Picture Tick => Named(nameof(Tick));

    /// <summary>The name of every drawing.</summary>
    public static IEnumerable<string> Names => typeof(Pictures).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
        .Select(resource => resource[Folder.Length..])
        .Order(StringComparer.Ordinal);

    /// <summary>
    /// Case matters in the name. Two threads that miss together may both run Load, but one result
    /// is stored and both receive it. If Load throws, nothing is stored and the next call tries
    /// again.
    /// </summary>
    public static Picture Named(string name) => Loaded.GetOrAdd(name, Load);

    private static SvgPicture Load(string name)
    {
        // The lookup returns null for an unknown name, which is turned into an exception that says
        // which drawing is missing. Disposing of the reader also closes the stream.
        using var reader = new StreamReader(
            typeof(Pictures).Assembly.GetManifestResourceStream(Folder + name)
            ?? throw new KeyNotFoundException($"There is no picture named {name}."));
        return new SvgPicture(name, reader.ReadToEnd());
    }
}
