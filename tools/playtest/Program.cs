using System.CommandLine;
using LittleLadle.Desktop;
using LittleLadle.Playtest;

// The game runs in this process, so its heaps are kept as the game's own are.
Heaps.SetUp();

// Ahead of the command line's parser, whose start would count as the bare window's.
if (args is [LaunchBench.BareVerb])
    return LaunchBench.ShowOnePicture();

var root = new RootCommand("Plays, pictures and measures Little Ladle.")
{
    PlayVerbs.List(),
    PlayVerbs.Play(),
    PlayVerbs.Mash(),
    ArtVerb.Create(),
    BenchVerb.Create(),
};
return root.Parse(args).Invoke();
