/*
 * Checks where log lines end up: in a file in the data folder, on the console, or in both. Each
 * test opens a DesktopLog on a temporary folder, with a StringWriter as console where the console
 * matters, and reads the log file once the log is disposed. The level of a line and the verbose
 * flag decide what the console shows, unless the file cannot be written, in which case the console
 * gets the lines instead.
 */
namespace TankIdle.Desktop.Tests;

public class DesktopLogTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_line_goes_to_the_log_file_and_the_console_shows_warnings_unless_verbose(bool verbose)
    {
        var data = Directory.CreateTempSubdirectory("tankidle-log-");
        try
        {
            var console = new StringWriter();
            // The log is disposed at the end of this block, before the file is read, so lines that
            // are still buffered or a file that is still open cannot upset the check.
            using (var log = DesktopLog.Open(data.FullName, verbose, console))
            {
                log.Log.Info("Data Create : 데이터 생성");
                log.Log.Warn("no audio device");
                log.Log.Error("could not save");
                Assert.Equal(Path.Combine(data.FullName, DesktopLog.FileName), log.FilePath);
            }

            var file = File.ReadAllText(Path.Combine(data.FullName, DesktopLog.FileName));
            Assert.Contains("Data Create : 데이터 생성", file, StringComparison.Ordinal);
            Assert.Contains("[warn] no audio device", file, StringComparison.Ordinal);
            Assert.Contains("[error] could not save", file, StringComparison.Ordinal);
            // The info line must be on the console exactly when verbose is true, so this one
            // comparison serves both rows. Its Hangul text also shows that the file keeps
            // characters beyond ASCII.
            Assert.Equal(verbose, console.ToString().Contains("데이터", StringComparison.Ordinal));
            Assert.Contains("[warn] no audio device", console.ToString(), StringComparison.Ordinal);
            Assert.Contains("[error] could not save", console.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_previous_runs_log_is_kept_and_an_unwritable_folder_leaves_the_console_with_every_line()
    {
        var data = Directory.CreateTempSubdirectory("tankidle-log-");
        try
        {
            using (var first = DesktopLog.Open(data.FullName, false, TextWriter.Null)) first.Log.Info("first run");
            // The first log is already disposed on the line above, so this second open finds a
            // finished file to set aside under PreviousFileName.
            using (var second = DesktopLog.Open(data.FullName, false, TextWriter.Null)) second.Log.Info("second run");
            Assert.Contains("first run", File.ReadAllText(Path.Combine(data.FullName, DesktopLog.PreviousFileName)), StringComparison.Ordinal);
            Assert.DoesNotContain("first run", File.ReadAllText(Path.Combine(data.FullName, DesktopLog.FileName)), StringComparison.Ordinal);

            // A data folder path that is a file: no log file, and the console takes every line.
            var blocked = Path.Combine(data.FullName, "a-file");
            File.WriteAllText(blocked, "");
            var console = new StringWriter();
            // Verbose is off, so an info line would normally stay off the console. Here it must
            // appear, because there is no file to hold it.
            using var log = DesktopLog.Open(blocked, false, console);
            log.Log.Info("still said");
            // A null path is how a caller can tell that no log file is being written.
            Assert.Null(log.FilePath);
            Assert.Contains("cannot write the log file", console.ToString(), StringComparison.Ordinal);
            Assert.Contains("still said", console.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
