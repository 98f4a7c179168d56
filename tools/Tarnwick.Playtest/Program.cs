using System.CommandLine;
using Vantric.Tarnwick.Playtest.Gallery;

return new RootCommand("Tools for Tarnwick's developers.")
{
    GalleryCommand.Create(),
}.Parse(args).Invoke();
