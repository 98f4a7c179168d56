/*
 * Parses the arguments, runs the developer tool they name, and returns its exit code, so a failed
 * pacing check reaches the calling shell.
 */
using System.CommandLine;
using Vantric.Tarnwick.Playtest.Bench;
using Vantric.Tarnwick.Playtest.Crash;
using Vantric.Tarnwick.Playtest.Gallery;
using Vantric.Tarnwick.Playtest.Icons;
using Vantric.Tarnwick.Playtest.Monkey;
using Vantric.Tarnwick.Playtest.Pacing;

return new RootCommand("Tools for Tarnwick's developers.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    CrashCommand.Create(),
    PacingCommand.Create(),
    IconsCommand.Create(),
}.Parse(args).Invoke();
