/*
 * Tests saved-game slots kept as files in a folder, using a fresh temporary folder for each test.
 * Slots are opened, written and read through callbacks, and the tests copy the callback arguments
 * into locals to check them. A second store object on the same folder plays the part of the next
 * run.
 */
using TankIdle.Game.Services;
using TankIdle.Game.Tests.Services.Social;

namespace TankIdle.Game.Tests.Services;

public sealed class OfflineSavedGamesTests : IDisposable
{
    /// <summary>
    /// Only the path is made here; the random part keeps tests that run side by side apart.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tankidle-slots-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that writes nothing may leave no folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static SavedGame? Open(ISavedGames games, string name)
    {
        SavedGame? opened = null;
        // Relies on the callback running before Open returns. A refused slot and a callback that
        // never ran both come back as null.
        games.Open(name, (g, _) => opened = g);
        return opened;
    }

    [Fact]
    public void A_slot_written_in_one_run_is_read_in_the_next()
    {
        var first = new OfflineSavedGames(TestAccount.SignedInServices(), folder);
        SavedGame? written = null;
        first.Write(Open(first, "My_Saved_Game")!, [1, 2, 3], (slot, _) => written = slot);

        // Shares nothing with the first store but the folder, so the bytes and the time must come
        // from disk.
        var next = new OfflineSavedGames(TestAccount.SignedInServices(), folder);
        SavedGame? read = null;
        byte[]? data = null;
        next.Read(Open(next, "My_Saved_Game")!, (slot, bytes, _) => (read, data) = (slot, bytes));

        Assert.NotNull(written);
        Assert.Equal([1, 2, 3], data);
        Assert.Equal(written!.Modified, read!.Modified);
        // The slot name plus its extension is the only file, so a write leaves no helper file
        // behind.
        Assert.Equal(["My_Saved_Game.savedgame"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("")]
    [InlineData("..")]
    public void A_slot_name_that_is_not_a_plain_file_name_does_not_open(string name)
    {
        var games = new OfflineSavedGames(TestAccount.SignedInServices(), folder);
        Assert.Null(Open(games, name));
    }

    [Fact]
    public void A_slot_never_written_reads_as_no_bytes_without_an_error()
    {
        var games = new OfflineSavedGames(TestAccount.SignedInServices(), folder);
        var slot = Open(games, "My_Saved_Game")!;
        Assert.Null(slot.Modified);                 // no copy, so no time to show
        (byte[]? Data, string? Error) answer = (null, null);
        // Starting from nulls, an empty array and an empty error text can only have come from the
        // callback.
        games.Read(slot, (_, bytes, error) => answer = (bytes, error));
        Assert.Equal(([], ""), (answer.Data, answer.Error));
    }

    [Fact]
    public void Nothing_opens_before_the_sign_in()
    {
        Assert.Null(Open(new OfflineSavedGames(new TestAccount().Services, folder), "My_Saved_Game"));
    }
}
