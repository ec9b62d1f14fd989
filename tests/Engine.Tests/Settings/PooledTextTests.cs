/*
 * Checks that JsonFileSettings stores text handed over as pooled ASCII bytes just as it stores a
 * string, and that it gives the buffers back at the right time. Pooled fills a rented AsciiText,
 * and SetAsciiDeferred takes a producer of such a text, after which the store is in charge of
 * returning it. The tests recognise a returned buffer by its Chars throwing
 * ObjectDisposedException. A buffer may go back once the key has moved on and no waiting snapshot
 * still needs it.
 */
using System.Text;
using System.Text.Json;

namespace TankIdle.Engine.Tests;

public class PooledTextTests
{
    private const string Main = "settings.json";

    public static TheoryData<bool> BothModes => new() { false, true };

    /// <summary>
    /// ASCII takes one byte per character, so the text length is the buffer size. The encoder would
    /// turn other characters into question marks, which is why the test for bad bytes fills its
    /// buffer by hand.
    /// </summary>
    private static AsciiText Pooled(string text)
    {
        var pooled = AsciiText.Rent(text.Length);
        Encoding.ASCII.GetBytes(text, pooled.Chars);
        return pooled;
    }

    // Base64 texts go in as they are; anything else keeps the escaped form, whichever way it was stored.
    [Theory]
    [InlineData("x4kd6eFe8UQ+gJJk/uACwfKfgj0NOZan==", "\"x4kd6eFe8UQ+gJJk/uACwfKfgj0NOZan==\"")]
    [InlineData("", "\"\"")]
    [InlineData("a+b<c", "\"a\\u002Bb\\u003Cc\"")]
    [InlineData("say \"hi\"", "\"say \\u0022hi\\u0022\"")]
    public void A_text_is_written_the_same_from_a_string_and_from_pooled_bytes(string text, string inFile)
    {
        foreach (var background in new[] { false, true })
        {
            using var plain = new TempFolder();
            using var pooled = new TempFolder();
            using (var s = new JsonFileSettings(plain.Path, new GameLog(), background)) s.SetString("record", text);
            // Leaving the using disposes the store, which runs the producer and writes the file.
            using (var s = new JsonFileSettings(pooled.Path, new GameLog(), background)) s.SetAsciiDeferred("record", () => Pooled(text));

            Assert.Equal(plain.Bytes(Main), pooled.Bytes(Main));
            Assert.Equal("{\n  \"record\": " + inFile + "\n}\n", Encoding.UTF8.GetString(pooled.Bytes(Main)));
            using var reopened = new JsonFileSettings(pooled.Path, new GameLog(), background);
            Assert.Equal(text, reopened.GetString("record"));
            // A separate JSON parser confirms that the raw and the escaped forms are valid and
            // decode to the same text.
            using var document = JsonDocument.Parse(pooled.Bytes(Main));
            Assert.Equal(text, document.RootElement.GetProperty("record").GetString());
        }
    }

    [Fact]
    public void A_file_written_with_escaped_Base64_still_loads_and_is_rewritten_raw()
    {
        using var folder = new TempFolder();
        folder.Write(Main, "{\n  \"level\": 3,\n  \"record\": \"ab\\u002Bcd/\\u003D\"\n}\n");
        using (var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false))
        {
            Assert.Equal("ab+cd/=", s.GetString("record"));
            // Changing another key is enough to have the whole file written anew, and "record"
            // comes out unescaped although nobody set it.
            s.SetInt("level", 4);
        }
        Assert.Equal("{\n  \"level\": 4,\n  \"record\": \"ab+cd/=\"\n}\n", Encoding.UTF8.GetString(folder.Bytes(Main)));
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void A_replaced_pooled_text_goes_back_to_the_pool_once_written_and_the_current_one_stays(bool backgroundWriter)
    {
        using var folder = new TempFolder();
        using var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter);
        var first = Pooled("Zmlyc3Q=");
        var second = Pooled("c2Vjb25k");

        s.SetAsciiDeferred("record", () => first);
        s.Save();
        s.SetAsciiDeferred("record", () => second);
        s.Save();

        // By now the key holds the second text and the save that wrote it is done, so nothing
        // needs the first. The second must still be readable, as the next line shows.
        Assert.Throws<ObjectDisposedException>(() => first.Chars.Length);
        Assert.Equal("c2Vjb25k", s.GetString("record"));
        // A plain string has to free the pooled text it replaces, just as another pooled text
        // does.
        s.SetString("record", "plain now");
        s.Save();
        Assert.Throws<ObjectDisposedException>(() => second.Chars.Length);
        Assert.Equal("plain now", s.GetString("record"));
    }

    [Fact]
    public void A_pooled_text_in_a_snapshot_still_to_be_written_is_written_whole_although_the_key_moved_on()
    {
        using var folder = new TempFolder();
        var old = Pooled("b2xk");
        using (var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: true))
        using (var held = new HeldProducer())
        {
            s.SetAsciiDeferred("record", () => old);
            // Makes sure the producer has run and the key holds the pooled text before the writer
            // is blocked.
            s.Flush();
            // The writer is kept busy, so the frame's snapshot with the pooled text waits.
            s.SetStringDeferred("busy", held.Produce);
            held.WaitUntilStarted();
            // Takes the snapshot while the key still holds the pooled text; the next line then
            // replaces the value, leaving the snapshot as the buffer's last user.
            s.EndFrame();
            s.SetString("record", "newer");
            held.Release();
            s.Flush();

            // The file shows the key as it was at EndFrame. "newer" has not been handed over yet,
            // since Flush does not take a snapshot of its own.
            Assert.Contains("\"record\": \"b2xk\"", Encoding.UTF8.GetString(folder.Bytes(Main)), StringComparison.Ordinal);
            Assert.Throws<ObjectDisposedException>(() => old.Chars.Length);
            s.Save();
        }
        Assert.Contains("\"record\": \"newer\"", Encoding.UTF8.GetString(folder.Bytes(Main)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_pooled_producer_dropped_unrun_is_told_and_only_the_newest_runs()
    {
        using var folder = new TempFolder();
        var runs = new List<string>();
        var dropped = new List<string>();
        Func<AsciiText> producer(string text) => () => { lock (runs) runs.Add(text); return Pooled(text); };
        using (var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: true))
        using (var held = new HeldProducer())
        {
            s.SetStringDeferred("busy", held.Produce);
            held.WaitUntilStarted();
            // The last argument is called if the producer is discarded without running, which
            // happens here when the next line replaces it.
            s.SetAsciiDeferred("record", producer("Zmlyc3Q="), () => dropped.Add("first"));
            s.SetAsciiDeferred("record", producer("c2Vjb25k"), () => dropped.Add("second"));
            held.Release();

            Assert.Equal("c2Vjb25k", s.GetString("record"));
            s.Flush();
        }
        Assert.Equal(["c2Vjb25k"], runs);
        // "second" is absent because its producer ran; a producer is either run or reported as
        // dropped.
        Assert.Equal(["first"], dropped);
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void A_pooled_text_with_a_byte_outside_ASCII_is_refused_and_the_key_keeps_its_value(bool backgroundWriter)
    {
        using var folder = new TempFolder();
        using var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter);
        s.SetString("record", "kept");
        var bad = AsciiText.Rent(2);
        bad.Chars[0] = (byte)'A';
        // ASCII ends at 0x7F, so this byte makes the whole text unacceptable although the first
        // one is fine.
        bad.Chars[1] = 0xC3;

        s.SetAsciiDeferred("record", () => bad);
        s.Save();

        Assert.Equal("kept", s.GetString("record"));
        // A refused text is returned to the pool too, so the failure does not lose the buffer.
        Assert.Throws<ObjectDisposedException>(() => bad.Chars.Length);
    }

    [Fact]
    public void A_store_of_strings_takes_a_pooled_text_as_a_string_and_runs_its_producer_once()
    {
        var runs = 0;
        // The class does not define SetAsciiDeferred, so the call below goes through the interface
        // to its default implementation, which passes the text on as a string.
        var settings = new CountingReads();
        ((ISettings)settings).SetAsciiDeferred("record", () => { runs++; return Pooled("QUJD"); });

        Assert.Equal("QUJD", settings.GetString("record"));
        Assert.Equal("QUJD", settings.GetString("record"));
        // Each of the two reads calls the stored delegate, so a count of one means the default
        // implementation keeps the string from the first call. Running the producer again would
        // rent a second buffer.
        Assert.Equal(1, runs);
    }

    /// <summary>A store that keeps its producer and runs it on every read, as a held test store may.</summary>
    private sealed class CountingReads : ISettings
    {
        /// <summary>
        /// Holds one producer whatever the key; null means that nothing is stored.
        /// </summary>
        private Func<string>? held;
        public int GetInt(string key, int fallback = 0) => fallback;
        public string GetString(string key, string fallback = "") => held?.Invoke() ?? fallback;
        public void SetInt(string key, int value) { }
        public void SetString(string key, string value) { }
        public bool HasKey(string key) => held is not null;
        public void DeleteKey(string key) => held = null;
        public void DeleteAll() => held = null;
        public void SetStringDeferred(string key, Func<string> produce) => held = produce;
        public void Save() { }
        public void EndFrame() { }
        public void Flush() { }
    }
}
