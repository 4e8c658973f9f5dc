using System.CommandLine;
using Brantovar.Playtest.Audio;
using Brantovar.Playtest.Bench;
using Brantovar.Playtest.Bot;
using Brantovar.Playtest.RandomPlay;
using Brantovar.Playtest.Shots;

var folder = new Argument<string>("DIR");
var sounds = new Command("sounds", "Write every clip as a WAV file.") { folder };
sounds.SetAction(given => SoundExport.Write(given.GetRequiredValue(folder)));

return new RootCommand("The developers' tool for Brantovar.")
{
    FlyCommand.Create(),
    BenchCommand.Create(),
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    sounds,
}.Parse(args).Invoke();
