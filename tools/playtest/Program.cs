using System.CommandLine;
using LittleLadle.Playtest;

var root = new RootCommand("Plays, pictures and measures Little Ladle.")
{
    PlayVerbs.List(),
    PlayVerbs.Play(),
    PlayVerbs.Mash(),
    ArtVerb.Create(),
    BenchVerb.Create(),
    LaunchBench.CreateBareVerb(),
};
return root.Parse(args).Invoke();
