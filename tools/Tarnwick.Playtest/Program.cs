using System.CommandLine;
using Vantric.Tarnwick.Playtest.Bench;
using Vantric.Tarnwick.Playtest.Gallery;

return new RootCommand("Tools for Tarnwick's developers.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
}.Parse(args).Invoke();
