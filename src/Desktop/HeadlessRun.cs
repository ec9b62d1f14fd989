/*
 * Plays the game without a window and writes the pace, the lobby's state and the garbage
 * collector's counts to the given output. Run builds the world, refuses an unknown scene, starts
 * the host, then steps it in one go or, with a script, frame by frame. The exit code is worked out
 * only after the host has stopped.
 */
using System.Diagnostics;
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;

namespace TankIdle.Desktop;

/// <summary>Runs the game with no window at the fixed step, as fast as it goes, and reports the pace.</summary>
public static class HeadlessRun
{
    public static int Run(LaunchOptions options, GameLog log, TextWriter output)
    {
        var world = GameSetup.CreateWorld(options, log, new HeadlessAudio(), new FixedDevice { DeviceId = InstallationId.Load(options.DataDir, log) });
        if (GameSetup.CheckScene(world, options.Scene) is string problem)
        {
            Console.Error.WriteLine("tankidle: " + problem);
            return CommandLineResult.BadArgumentsExitCode;
        }
        var host = new HeadlessHost(world);
        var clock = Stopwatch.StartNew();
        host.Start(options.Scene);
        if (TankIdle.Game.TankIdleGame.StartFailure(world) is string failure)
        {
            host.Stop();
            Console.Error.WriteLine("tankidle: " + failure);
            return 1;
        }
        var script = new ScriptedInput(options.Script, log);
        if (script.IsEmpty) host.RunSeconds(options.Seconds);
        else
        {
            // Rounds up so a part frame still runs: 10.2 gives 11. Taking off 1e-9 keeps rounding
            // error from adding a frame: 10.0000000001 gives 10.
            int frames = (int)Math.Ceiling(options.Seconds / HeadlessHost.FrameSeconds - 1e-9);
            for (int frame = 1; frame <= frames; frame++)
            {
                // The script acts before the step, with frames counted from 1 as in the windowed
                // loop.
                script.Apply(world, frame);
                host.RunFrames(1);
            }
        }
        var lobby = TankIdle.Game.Battle.Lobby.GameScript_KDV.In(world);
        host.Stop();
        clock.Stop();
        // The floor of a microsecond keeps the pace from dividing by zero.
        double wall = Math.Max(clock.Elapsed.TotalSeconds, 1e-6);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"headless: {options.Seconds:0.###} simulated s in {wall:0.000} s wall: {options.Seconds / wall:0.0} simulated seconds per wall second"));
        if (lobby is not null)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"lobby: stage {lobby.Now_Stage}, level {lobby.Level}, gold {lobby.GOLD:0}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"gc: {GC.CollectionCount(0)} collections, {GC.CollectionCount(1)} reaching gen1, {GC.CollectionCount(2)} reaching gen2; {GC.GetTotalAllocatedBytes() / (1024.0 * 1024.0):0} MB allocated"));
        // A missed script entry gives 1, which ExitCode keeps; a 0 becomes 3 when the settings
        // could not be written.
        return GameSetup.ExitCode(world, script.Missed == 0 ? 0 : 1);
    }
}
