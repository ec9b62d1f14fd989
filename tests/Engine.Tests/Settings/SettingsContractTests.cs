/*
 * Checks each rule once per store kind: a theory builds a StoreUnderTest from the kind's name,
 * writes through the live store, then runs the same assertions on each view that LiveThenReopened
 * yields. For the file kinds the second view is a new store over the same folder, so a rule has to
 * hold in memory and after a trip through the disk. Writes belong before the loop, because the
 * loop disposes the store they went to.
 */
namespace TankIdle.Engine.Tests;

/// <summary>What every settings store does the same: the in-memory one and the file one in both modes.</summary>
public class SettingsContractTests
{
    /// <summary>
    /// Open matches "memory" and "file" by name and sends whatever else to the background-writer
    /// store, so a misspelt kind would run in that mode without an error.
    /// </summary>
    public static TheoryData<string> Stores => new() { "memory", "file", "file with writer" };

    /// <summary>A store of one kind; file stores can be reopened to read what reached the disk.</summary>
    private sealed class StoreUnderTest : IDisposable
    {
        private readonly string kind;
        /// <summary>
        /// Field initialisers run before the constructor body, so the folder exists when the
        /// constructor calls Open.
        /// </summary>
        private readonly TempFolder folder = new();

        public StoreUnderTest(string kind)
        {
            this.kind = kind;
            Store = Open();
        }

        /// <summary>
        /// Reopening replaces this store; a local copied from it earlier still refers to the
        /// disposed one.
        /// </summary>
        public ISettings Store { get; private set; }

        /// <summary>The views to check: the live store, then (for a file store) a fresh one over its files.</summary>
        public IEnumerable<ISettings> LiveThenReopened()
        {
            // The iterator is lazy: the caller's loop body finishes with the live store before the
            // lines below dispose it.
            yield return Store;
            if (kind == "memory") yield break;
            ((IDisposable)Store).Dispose();
            // The old store is disposed before the new one reads, since the tests set values
            // without a Save and rely on Dispose to bring them to the disk.
            Store = Open();
            yield return Store;
        }

        private ISettings Open() => kind switch
        {
            "memory" => new MemorySettings(),
            "file" => new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false),
            _ => new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: true),
        };

        public void Dispose()
        {
            (Store as IDisposable)?.Dispose();
            // The folder goes last, because disposing a store can still write into it.
            folder.Dispose();
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Absent_and_other_typed_keys_read_the_fallback(string kind)
    {
        using var subject = new StoreUnderTest(kind);
        var s = subject.Store;
        s.SetInt("number", 42);
        s.SetString("text", "hello");
        s.SetInt("zero", 0);
        s.SetString("empty", "");

        foreach (var view in subject.LiveThenReopened())
        {
            Assert.Equal(42, view.GetInt("number"));
            Assert.Equal("", view.GetString("number"));
            Assert.Equal("fallback", view.GetString("number", "fallback"));
            Assert.Equal("hello", view.GetString("text"));
            Assert.Equal(0, view.GetInt("text"));
            // The 7 proves that the fallback is used: the 0 above could also come from turning
            // "hello" into a number.
            Assert.Equal(7, view.GetInt("text", 7));
            Assert.Equal(0, view.GetInt("absent"));
            Assert.Equal(-1, view.GetInt("absent", -1));
            Assert.Equal("", view.GetString("absent"));
            Assert.False(view.HasKey("absent"));
            // A stored zero or empty text is a value, not an absence.
            Assert.True(view.HasKey("zero"));
            Assert.Equal(0, view.GetInt("zero", 9));
            Assert.True(view.HasKey("empty"));
            Assert.Equal("", view.GetString("empty", "fallback"));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Writing_the_other_type_replaces_the_value_and_DeleteKey_removes_it(string kind)
    {
        using var subject = new StoreUnderTest(kind);
        var s = subject.Store;
        s.SetInt("switch", 5);
        s.SetString("switch", "now text");
        s.SetString("gone", "soon");
        s.DeleteKey("gone");
        s.DeleteKey("never there");
        // The live view is read without a Save, so a producer still waiting has to count as a
        // value already.
        s.SetStringDeferred("deferred", () => "produced");

        foreach (var view in subject.LiveThenReopened())
        {
            Assert.Equal("now text", view.GetString("switch"));
            Assert.Equal(0, view.GetInt("switch"));
            Assert.False(view.HasKey("gone"));
            Assert.Equal("produced", view.GetString("deferred"));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void DeleteAll_empties_the_store(string kind)
    {
        using var subject = new StoreUnderTest(kind);
        var s = subject.Store;
        s.SetInt("a", 1);
        s.SetString("b", "two");
        // Saving first puts both keys on the disk, so the reopened view shows that DeleteAll
        // clears the files as well as the values in memory.
        s.Save();
        s.DeleteAll();

        foreach (var view in subject.LiveThenReopened())
        {
            Assert.False(view.HasKey("a"));
            Assert.False(view.HasKey("b"));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Lone_surrogates_are_refused_but_surrogate_pairs_are_fine(string kind)
    {
        using var subject = new StoreUnderTest(kind);
        var s = subject.Store;
        // A high half alone, a low half after a letter, and a pair in the wrong order.
        foreach (var bad in new[] { "\uD800", "a\uDC00", "\uDE00\uD83D" })
        {
            Assert.Throws<ArgumentException>(() => s.SetInt(bad, 1));
            Assert.Throws<ArgumentException>(() => s.SetString(bad, "x"));
            Assert.Throws<ArgumentException>(() => s.SetString("key", bad));
            // The producer returns valid text, so it is the key that has to be refused, at the
            // call itself.
            Assert.Throws<ArgumentException>(() => s.SetStringDeferred(bad, () => "x"));
        }
        s.SetString("\uD83D\uDE00", "tank \uD83D\uDE80");

        foreach (var view in subject.LiveThenReopened())
            Assert.Equal("tank \uD83D\uDE80", view.GetString("\uD83D\uDE00"));
    }
}
