/*
 * Compares the stored text made by RecordCipher, RecordSaveJob and the settings file with
 * PlainStoredText, a short second implementation of the same format built on the platform's own
 * calls. Inputs are random records, the long first-run record and raw bytes of chosen lengths. The
 * last test takes the whole path: several saves through PlayerPrefsPro2, closing the settings,
 * reading the JSON file directly, then reopening it and reading the record back.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data.Save;

/// <summary>The stored record's text is the same whether it comes through pooled buffers or not, in memory and on disk.</summary>
public class StoredTextTests
{
    private const string PassPhrase = "ABCDEFGHIJ";

    /// <summary>
    /// Seeds 1 to 8 give random records; 0 is the mark Record turns into the first-run record.
    /// </summary>
    public static TheoryData<int> Records => new() { 1, 2, 3, 4, 5, 6, 7, 8, 0 };

    private static GameData Record(int seed) => seed == 0 ? FirstRunRecord() : RandomRecords.Make(seed);

    private static GameData FirstRunRecord()
    {
        var record = new GameData();
        GameDataFirstRun.Fill(record);
        return record;
    }

    /// <summary>The stored form written out plainly: TripleDES (K1|K2|K1 from MD5 of the pass phrase), ECB, PKCS7, Base64.</summary>
    private static string PlainStoredText(byte[] json)
    {
#pragma warning disable CA5351, CA5350 // the stored record's format
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(PassPhrase));
        using var des = TripleDES.Create();
#pragma warning restore CA5351, CA5350
        // TripleDES takes a 24-byte key and MD5 gives 16 bytes, so the first 8 are repeated at the
        // end: 16 + 8 = 24.
        des.Key = [.. digest, .. digest.AsSpan(0, 8)];
        // ECB uses no initialisation vector, so equal input gives equal text. PKCS7 adds 1 to 8
        // bytes even to whole blocks: 0 bytes become 8 and thus 12 Base64 characters, 8 bytes
        // become 16 and thus 24.
        return Convert.ToBase64String(des.EncryptEcb(json, PaddingMode.PKCS7));
    }

    [Theory, MemberData(nameof(Records))]
    public void The_pooled_cipher_gives_the_plain_stored_text(int seed)
    {
        var json = RecordJson.ToUtf8(Record(seed));
        // Keeps the case meaningful: were the first-run record to shrink to 65,536 bytes or fewer,
        // this test would still pass but no longer reach the sliced path.
        if (seed == 0) Assert.True(json.Length > 64 * 1024, "the first-run record is long enough to be enciphered in slices");
        var cipher = new RecordCipher(PassPhrase);

        var expected = PlainStoredText(json);
        Assert.Equal(expected, cipher.EncipherToAscii(json).ToString());
        Assert.Equal(expected, cipher.Encipher(json));
    }

    // Long texts are enciphered in slices: lengths around the slice sizes and block edges.
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(65_535)]
    [InlineData(65_536)]
    [InlineData(65_537)]
    [InlineData(98_304)]
    [InlineData(160_003)]
    [InlineData(1_000_001)]
    public void Bytes_of_any_length_encipher_to_the_plain_stored_text(int length)
    {
        var plain = new byte[length];
        // Seeding with the length gives each case the same bytes on every run. Around the edge,
        // 65,535 bytes are padded by one to 65,536, while 65,536 and 65,537 both end at 65,544.
        new Random(length).NextBytes(plain);

        Assert.Equal(PlainStoredText(plain), new RecordCipher(PassPhrase).EncipherToAscii(plain).ToString());
    }

    [Fact]
    public void A_save_runs_once_and_a_dropped_save_never_runs()
    {
        var json = RecordJson.ToUtf8(Record(0));
        var cipher = new RecordCipher(PassPhrase);
        var ran = new RecordSaveJob(cipher, json);
        // Both jobs share the cipher and the bytes, so they differ only in how they are used up:
        // one by Produce, the other by Dropped. After either, Produce must throw.
        var dropped = new RecordSaveJob(cipher, json);

        Assert.Equal(PlainStoredText(json), ran.Produce().ToString());
        dropped.Dropped();

        Assert.Throws<InvalidOperationException>(() => ran.Produce());
        Assert.Throws<InvalidOperationException>(() => dropped.Produce());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_record_lands_in_the_settings_file_as_the_plain_stored_text(bool backgroundWriter)
    {
        var folder = Directory.CreateTempSubdirectory("tankidle-stored-text-").FullName;
        try
        {
            var records = new[] { Record(11), Record(0), Record(12), Record(0) };
            // The inner block disposes the settings before the file is read. With the background
            // writer on, the assertions below depend on the last write having finished by then.
            using (var settings = new JsonFileSettings(folder, new GameLog(), backgroundWriter))
            {
                var storage = new PlayerPrefsPro2(settings);
                storage.Init(PassPhrase);
                // Two saves in a row: the second reuses what the first gave back to the pool.
                foreach (var record in records)
                {
                    storage.SetClass(SettingKeys.Record, record);
                    settings.Save();
                }
            }

            // Each save replaces the one before under the same key, so only the last record is
            // expected in the file.
            var expected = PlainStoredText(RecordJson.ToUtf8(records[^1]));
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "settings.json")));
            Assert.Equal(expected, document.RootElement.GetProperty(HashedKey.Of(SettingKeys.Record)).GetString());
            // Disposed at the end of the try block, before the finally clause deletes the folder
            // that holds its file.
            using var reopened = new JsonFileSettings(folder, new GameLog(), backgroundWriter);
            var storage2 = new PlayerPrefsPro2(reopened);
            storage2.Init(PassPhrase);
            Assert.Equal(expected, storage2.GetStoredText(SettingKeys.Record));
            RandomRecords.AssertSame(records[^1], storage2.GetClass(SettingKeys.Record));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
