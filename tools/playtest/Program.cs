/*
 * Runs the playtest verb named on the command line. The library's own exception handler is off, so
 * that the two expected failures reach the catch and end as a plain message with exit code 1.
 */
using System.CommandLine;
using IronSaddle.Desktop;
using IronSaddle.Playtest;

var playtest = new RootCommand("Plays, photographs and measures Iron Saddle.")
{
    RaceVerb.Command,
    ShotsVerb.Command,
    BenchVerb.Command,
    CampaignVerb.Command,
    MonkeyVerb.Command,
    SoakVerb.Command,
    IconsVerb.Command,
    ShippedVerb.Command,
    ShippedVerb.SaveCommand,
    LookVerb.Command,
};
try
{
    return playtest.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlaytestFailure or LaunchFailure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
