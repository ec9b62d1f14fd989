/*
 * Checks the deferred texts of JsonFileSettings, whose producers run on a background writer or, in
 * the other mode, without one. Many tests block the writer with a HeldProducer, queue work behind
 * it, release it, then look at reads, the log and the files. Disposing the store waits for the
 * writer, so the held producer has to be released first, which the order of the using declarations
 * takes care of. Opening a second store on the same folder shows what really reached the disk.
 */
namespace TankIdle.Engine.Tests;

public class BackgroundWriterTests
{
    private static JsonFileSettings Open(TempFolder folder, bool backgroundWriter = true, GameLog? log = null) =>
        new(folder.Path, log ?? new GameLog(), backgroundWriter);

    [Fact]
    public void Only_the_newest_pending_producer_of_a_key_runs()
    {
        using var folder = new TempFolder();
        var runs = new List<string>();
        Func<string> producer(string text) => () =>
        {
            // Producers run on the writer's thread while the test thread owns the list, hence the
            // lock.
            lock (runs) runs.Add(text);
            return text;
        };
        // The store is declared first so the held producer is released before the store waits for it.
        using (var s = Open(folder))
        using (var held = new HeldProducer())
        {
            // The writer runs one producer at a time, so while this one blocks, whatever is queued
            // later stays pending.
            s.SetStringDeferred("busy", held.Produce);
            held.WaitUntilStarted();
            s.SetStringDeferred("record", producer("first"));
            s.EndFrame();
            s.SetStringDeferred("record", producer("second"));
            s.SetStringDeferred("cloud", producer("cloud"));
            s.EndFrame();
            s.SetStringDeferred("record", producer("third"));
            held.Release();

            // The read waits for the newest producer of the key, although no EndFrame followed it.
            Assert.Equal("third", s.GetString("record"));
            s.Flush();
            // "first" and "second" were replaced while the writer was blocked, so neither ran.
            // "cloud" comes before "third" because "third" was queued after it.
            Assert.Equal(["cloud", "third"], runs);
        }
        using var reopened = Open(folder);
        Assert.Equal("third", reopened.GetString("record"));
        Assert.Equal("cloud", reopened.GetString("cloud"));
        Assert.Equal("held", reopened.GetString("busy"));
    }

    /// <summary>A read, what the key held before the producer, and what the read gives once the text landed.</summary>
    public static TheoryData<string, Action<ISettings>, Func<ISettings, object>, object> Reads => new()
    {
        { "GetString", s => { }, s => s.GetString("record"), "held" },
        { "GetInt", s => s.SetInt("record", 99), s => s.GetInt("record"), 0 },
        { "HasKey", s => { }, s => s.HasKey("record"), true },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public async Task Reading_a_key_whose_text_is_pending_waits_for_it(
        string read, Action<ISettings> before, Func<ISettings, object> readKey, object expected)
    {
        // The name just labels the case in the test results; the work is done by the two
        // delegates.
        _ = read;
        using var folder = new TempFolder();
        using var s = Open(folder);
        using var held = new HeldProducer();
        s.SetInt("other", 1);
        // In the GetInt case this stores 99. The pending text "held" then replaces it and is not a
        // number, so the expected 0 proves that the read did not return the old value.
        before(s);

        s.SetStringDeferred("record", held.Produce);
        held.WaitUntilStarted();
        // Other keys do not wait.
        Assert.Equal(1, s.GetInt("other"));

        // The read runs on another thread because it blocks, and this thread has to stay free to
        // release the producer.
        var reading = Task.Run(() => readKey(s));
        held.AssertBlocksUntilReleased(reading);
        Assert.Equal(expected, await reading);
    }

    /// <summary>
    /// The flag tells whether the key's own producer is already running when the later write comes,
    /// or still waits in the queue.
    /// </summary>
    public static TheoryData<string, bool> LaterWrites => new()
    {
        { "SetString", false }, { "SetString", true },
        { "SetInt", false }, { "SetInt", true },
        { "DeleteKey", false }, { "DeleteKey", true },
    };

    [Theory]
    [MemberData(nameof(LaterWrites))]
    public void A_later_write_of_the_key_wins_over_its_pending_producer(string laterWrite, bool producerRunning)
    {
        using var folder = new TempFolder();
        var producerRan = false;
        using (var s = Open(folder))
        using (var held = new HeldProducer("from the producer"))
        {
            // When running, the held producer belongs to "record" itself and delivers its text
            // after the later write, so that text must be thrown away. Otherwise it blocks the
            // writer under another key, and the producer of "record" must not run at all.
            if (producerRunning)
            {
                s.SetStringDeferred("record", held.Produce);
                held.WaitUntilStarted();
            }
            else
            {
                s.SetStringDeferred("busy", held.Produce);
                held.WaitUntilStarted();
                s.SetStringDeferred("record", () =>
                {
                    producerRan = true;
                    return "from the producer";
                });
            }
            // The frame ends with the producer pending, so a snapshot waiting for it is on its way to disk.
            s.EndFrame();

            switch (laterWrite)
            {
                case "SetString": s.SetString("record", "later"); break;
                case "SetInt": s.SetInt("record", 7); break;
                default: s.DeleteKey("record"); break;
            }
            held.Release();
            s.Flush();
            AssertLaterWriteWon(s);
        }
        // Carries weight in the queued case; in the running case nothing sets the flag.
        Assert.False(producerRan);
        using var reopened = Open(folder);
        // The same check again on a fresh store, so the later write has won on disk as well as in
        // memory.
        AssertLaterWriteWon(reopened);

        void AssertLaterWriteWon(ISettings s)
        {
            switch (laterWrite)
            {
                case "SetString": Assert.Equal("later", s.GetString("record")); break;
                case "SetInt": Assert.Equal(7, s.GetInt("record")); break;
                default: Assert.False(s.HasKey("record")); break;
            }
        }
    }

    /// <summary>
    /// Three kinds of failure: an exception, a missing text, and a string that is not valid UTF-16
    /// and so has no proper UTF-8 form.
    /// </summary>
    private static readonly Dictionary<string, Func<string>> FailingProducers = new()
    {
        ["throws"] = () => throw new InvalidOperationException("cipher broke"),
        ["returns null"] = () => null!,
        ["lone surrogate"] = () => "\uD800",
    };

    [Theory]
    [InlineData(true, "throws")]
    [InlineData(false, "throws")]
    [InlineData(true, "returns null")]
    [InlineData(false, "returns null")]
    [InlineData(true, "lone surrogate")]
    [InlineData(false, "lone surrogate")]
    public void A_failing_producer_is_logged_and_the_key_keeps_its_value(bool backgroundWriter, string failure)
    {
        var produce = FailingProducers[failure];
        using var folder = new TempFolder();
        var log = new GameLog();
        using (var s = Open(folder, backgroundWriter, log))
        {
            s.SetString("record", "old");
            s.SetStringDeferred("record", produce);
            // The read waits for the failing producer to finish, so the log entry checked next is
            // already there.
            Assert.Equal("old", s.GetString("record"));
            Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("\"record\"", StringComparison.Ordinal));

            // The writer lives on.
            s.SetStringDeferred("record", () => "new");
            Assert.Equal("new", s.GetString("record"));
        }
        using var reopened = Open(folder);
        Assert.Equal("new", reopened.GetString("record"));
    }

    [Fact]
    public void Both_modes_leave_the_same_bytes_on_disk()
    {
        using var synchronous = new TempFolder();
        using var background = new TempFolder();
        using var backgroundHeld = new TempFolder();
        using var held = new HeldProducer();

        PlaySession(synchronous, backgroundWriter: false, held: null);
        PlaySession(background, backgroundWriter: true, held: null);
        // The held run keeps producers pending through the first frames, where they are replaced
        // or cancelled; the other two runs have no such hold.
        PlaySession(backgroundHeld, backgroundWriter: true, held);

        // Whole files are compared byte by byte, so key order, escaping and layout have to agree
        // between the modes, not just the values.
        var expected = synchronous.Bytes("settings.json");
        Assert.Equal(expected, background.Bytes("settings.json"));
        Assert.Equal(expected, backgroundHeld.Bytes("settings.json"));

        using var reopened = Open(synchronous, backgroundWriter: false);
        Assert.Equal("record 4", reopened.GetString("record"));
        // The session stores 100, then 150, then adds 1 to what it reads back.
        Assert.Equal(151, reopened.GetInt("gold"));
        Assert.Equal("set over the producer", reopened.GetString("cloud"));
        Assert.Equal("", reopened.GetString("failing"));
        Assert.False(reopened.HasKey("temporary"));
        Assert.Equal("never saw an end of frame", reopened.GetString("last"));
    }

    [Fact]
    public void A_failed_deferred_text_leaves_the_same_files_in_both_modes()
    {
        // Recovered from the backup, the damaged main file stays until something is written.
        byte[] FilesAfterAFailedSave(bool backgroundWriter)
        {
            using var folder = new TempFolder();
            // The main file breaks off in the middle of a name and cannot be parsed, so the store
            // has to fall back on the valid backup.
            folder.Write("settings.json", "{\"gold\": 2, \"rec");
            folder.Write("settings.json.bak", "{\"gold\": 1}");
            using (var s = Open(folder, backgroundWriter))
                s.SetStringDeferred("record", () => throw new InvalidOperationException("cipher broke"));
            return folder.Bytes("settings.json");
        }

        // The two modes are compared with each other; the test does not say which bytes are right.
        Assert.Equal(FilesAfterAFailedSave(backgroundWriter: false), FilesAfterAFailedSave(backgroundWriter: true));
    }

    /// <summary>
    /// A few frames of a game; with <paramref name="held"/> the writer stays busy through the
    /// first frames, so producers pile up, get dropped and get cancelled.
    /// </summary>
    private static void PlaySession(TempFolder folder, bool backgroundWriter, HeldProducer? held)
    {
        using var s = Open(folder, backgroundWriter);
        // Declared after the store and so disposed before it, which frees the writer even if an
        // assertion fails midway. A null is allowed in a using declaration and is skipped.
        using var releaseBeforeTheStoreWaits = held;
        // Both forms produce the same text, otherwise the files of the runs could not match.
        s.SetStringDeferred("hold", held is null ? () => "held" : held.Produce);
        held?.WaitUntilStarted();
        s.SetInt("gold", 100);
        // A NUL, a control character and the replacement character make the comparison cover text
        // that needs care when written as JSON.
        s.SetString("name", "Commander\0\u0001\uFFFD");
        s.SetStringDeferred("record", () => "record 1");
        s.EndFrame();

        s.SetStringDeferred("record", () => "record 2");
        s.SetInt("gold", 150);
        s.EndFrame();

        s.SetStringDeferred("record", () => "record 3");
        s.SetStringDeferred("cloud", () => "produced");
        // A direct write cancels the producer queued just before, so "produced" must not show up
        // in the file.
        s.SetString("cloud", "set over the producer");
        s.EndFrame();

        s.SetStringDeferred("failing", () => throw new InvalidOperationException("cipher broke"));
        s.SetStringDeferred("temporary", () => "temporary");
        s.EndFrame();
        // With a busy writer the producer of this key is still pending here, so the delete has to
        // cancel it as well as remove a value.
        s.DeleteKey("temporary");
        s.EndFrame();

        held?.Release();
        s.SetStringDeferred("record", () => "record 4");
        s.SetInt("gold", s.GetInt("gold") + 1);
        // Waits for the fourth producer, so from here on the writer has caught up in the held run
        // too.
        Assert.Equal("record 4", s.GetString("record"));
        s.EndFrame();
        // No EndFrame follows, so it is left to Dispose to run this producer and write the text.
        s.SetStringDeferred("last", () => "never saw an end of frame");
    }

    public static TheoryData<string> WaitingCalls => new() { "Save", "Flush", "Dispose", "DeleteAll" };

    [Theory]
    [MemberData(nameof(WaitingCalls))]
    public void Save_Flush_Dispose_and_DeleteAll_wait_for_the_writer(string call)
    {
        using var folder = new TempFolder();
        using var held = new HeldProducer();
        // Not in a using, because one case disposes the store itself and the finally block must
        // release the producer before disposing. In that case Dispose runs twice.
        var s = Open(folder);
        try
        {
            s.SetStringDeferred("record", held.Produce);
            held.WaitUntilStarted();
            s.EndFrame();

            var waiting = Task.Run(() =>
            {
                switch (call)
                {
                    case "Save": s.Save(); break;
                    case "Flush": s.Flush(); break;
                    case "Dispose": s.Dispose(); break;
                    default: s.DeleteAll(); break;
                }
            });
            // Also releases the producer, so afterwards the call has finished.
            held.AssertBlocksUntilReleased(waiting);

            if (call == "DeleteAll")
            {
                // The pending text must not bring the file back after the deletion, so the folder
                // has to be empty.
                Assert.Empty(folder.Entries());
                return;
            }
            // Except in the Dispose case the first store is still open here, so the text got to
            // disk through the tested call and not through a later Dispose.
            using var reopened = Open(folder, backgroundWriter: false);
            Assert.Equal("held", reopened.GetString("record"));
        }
        finally
        {
            held.Release();
            s.Dispose();
        }
    }

    [Fact]
    public async Task A_producer_that_waits_on_its_own_store_fails_instead_of_hanging()
    {
        using var folder = new TempFolder();
        var log = new GameLog();
        var s = Open(folder, log: log);
        // Runs as a separate task, so a deadlock shows up as a timeout instead of blocking the
        // test for good.
        var run = Task.Run(() =>
        {
            s.SetString("record", "old");
            // The key it reads is pending on this very producer, so waiting would mean waiting for
            // itself. The store makes the call fail, and "record" keeps "old".
            s.SetStringDeferred("record", () => s.GetString("record") + " and more");
            // Save waits for the writer, which is busy running this producer: the same circle
            // through another call.
            s.SetStringDeferred("cloud", () => { s.Save(); return "saved"; });
            Assert.Equal("old", s.GetString("record"));
            Assert.False(s.HasKey("cloud"));
            s.Dispose();
        });
        Assert.True(await Task.WhenAny(run, Task.Delay(HeldProducer.Patience)) == run, "the store hung");
        // WhenAny does not pass on exceptions; awaiting the task brings out assertions that failed
        // inside it.
        await run;
        // One error for each of the two producers.
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Error));
    }
}
