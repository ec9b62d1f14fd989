/*
 * Checks that a game record comes back unchanged from its JSON bytes and from its enciphered
 * stored form, and that text which cannot be read as a record raises StoredRecordException. The
 * storage tests follow one path: a PlayerPrefsPro2 is set on in-memory settings, gets its pass
 * phrase through Init, and only then writes or reads.
 */
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data.Save;

public class RecordRoundTripTests
{
    public static IEnumerable<object[]> Seeds => Enumerable.Range(1, 40).Select(s => new object[] { s });

    [Theory, MemberData(nameof(Seeds))]
    public void Any_record_reads_back_exactly_as_written(int seed)
    {
        var record = RandomRecords.Make(seed);
        var back = RecordJson.Read(RecordJson.ToUtf8(record));
        RandomRecords.AssertSame(record, back);
    }

    [Fact]
    public void A_record_survives_the_whole_stored_form_of_cipher_and_Base64()
    {
        var settings = new TankIdle.Engine.MemorySettings();
        var storage = new PlayerPrefsPro2(settings);
        storage.Init("ABCDEFGHIJ");
        var record = RandomRecords.Make(99);

        storage.SetClass(SettingKeys.Record, record);

        // The record is filed under the hashed key only, so finding the plain key as well would
        // mean its name leaked into the settings.
        Assert.True(settings.HasKey(HashedKey.Of(SettingKeys.Record)));
        Assert.False(settings.HasKey(SettingKeys.Record));
        var stored = settings.GetString(HashedKey.Of(SettingKeys.Record));
        Assert.Matches("^[A-Za-z0-9+/]+=*$", stored);
        // This equality needs enciphering to be repeatable: the same record under the same pass
        // phrase must give the same text twice.
        Assert.Equal(stored, storage.GetStringData(SettingKeys.Record, record));
        RandomRecords.AssertSame(record, storage.GetClass(SettingKeys.Record));
    }

    [Fact]
    public void A_record_stored_under_one_pass_phrase_does_not_read_under_another()
    {
        var settings = new TankIdle.Engine.MemorySettings();
        var writer = new PlayerPrefsPro2(settings);
        writer.Init("ABCDEFGHIJ");
        writer.SetClass(SettingKeys.Record, new GameData { playerLevel = 4 });

        // Both storages share one settings object and the hashed key takes no pass phrase, so the
        // reader does find the writer's text and must fail on its content.
        var reader = new PlayerPrefsPro2(settings);
        reader.Init("QRSTUVWXYZ");
        Assert.Throws<StoredRecordException>(() => reader.GetClass(SettingKeys.Record));
    }

    [Theory]
    [InlineData("plain words")]
    [InlineData("[{\"playerLevel\":1}]")]
    public void A_text_that_deciphers_but_is_not_a_record_fails(string plain)
    {
        var cipher = new RecordCipher("ABCDEFGHIJ");
        var storage = new PlayerPrefsPro2(new TankIdle.Engine.MemorySettings());
        storage.Init("ABCDEFGHIJ");
        // Enciphered with the storage's own pass phrase, so deciphering succeeds and the failure
        // has to come from parsing: the first text is not JSON, the second is JSON but an array.
        var stored = cipher.Encipher(System.Text.Encoding.UTF8.GetBytes(plain));

        Assert.Throws<StoredRecordException>(() => storage.GetClass_String(SettingKeys.Record, stored));
    }
}
