using System.CommandLine;
using LittleLadle.Playtest;

var root = new RootCommand("Plays, pictures and measures Little Ladle.")
{
    PlayVerbs.List(),
    PlayVerbs.Play(),
    PlayVerbs.Mash(),
    ArtVerb.Create(),
    BenchVerb.Create(),
};
return root.Parse(args).Invoke();
