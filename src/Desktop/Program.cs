/*
 * Starts the game: it reads the command line, claims the data folder, opens the log, checks for
 * the shipped tables and hands over to the headless or the windowed run, whose exit code it
 * returns. A check that fails prints its reason to the error stream and ends the process with a
 * nonzero code.
 */
using TankIdle.Desktop;
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;

var parsed = CommandLine.Parse(args, CommandLine.DefaultDataDir());
if (parsed.HelpRequested)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
if (parsed.Error is not null || parsed.Options is null)
{
    Console.Error.WriteLine($"tankidle: {parsed.Error}");
    Console.Error.WriteLine("Run 'tankidle --help' to see the options.");
    return CommandLineResult.BadArgumentsExitCode;
}

var options = parsed.Options;
if (DataFolderCheck.Problem(options.DataDir) is string unusable)
{
    Console.Error.WriteLine("tankidle: " + unusable);
    return CommandLineResult.BadArgumentsExitCode;
}
// Taken before the log opens, since opening moves the existing log aside and would disturb a game
// already running here.
var folderLock = DataFolderLock.Take(options.DataDir);
if (folderLock.Busy is not null)
{
    Console.Error.WriteLine("tankidle: " + folderLock.Busy);
    return CommandLineResult.BadArgumentsExitCode;
}
// Disposal runs in reverse, so the log closes before the folder is released.
using var heldLock = folderLock.Lock;
using var desktopLog = DesktopLog.Open(options.DataDir, options.Verbose, Console.Error);
var log = desktopLog.Log;
if (folderLock.Note is not null) log.Warn(folderLock.Note);
var missingTables = TankIdle.Game.Data.Tables.TableAssets.MissingFiles(GameSetup.TablesFolder);
if (missingTables.Count > 0)
{
    Console.Error.WriteLine("tankidle: " + new TankIdle.Game.Data.Tables.MissingTableException(missingTables).Message);
    return 1;
}
if (options.Headless) return HeadlessRun.Run(options, log, Console.Out);
if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
{
    Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
    return 1;
}
return new DesktopHost(options, log).Run();
