/*
 * Pins the formats that stored records depend on: the enciphered text, the hashed key name and the
 * choice of pass phrase. Fixed expected values are used instead of a round trip alone, because a
 * change made to both directions at once would still pass a round trip yet leave existing records
 * unreadable.
 */
using System.Text;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data.Save;

public class RecordCipherTests
{
    [Fact]
    public void The_reference_vector_enciphers_and_deciphers()
    {
        var cipher = new RecordCipher("ABCDEFGHIJ");
        var plain = Encoding.UTF8.GetBytes("{\"playerLevel\":0}");

        // The 17 plain bytes become 24, written as 32 base64 characters, so the result includes
        // padding.
        Assert.Equal("x4kd6eFe8UQNgJJkDuACwfKfgj0NOZan", cipher.Encipher(plain));
        Assert.Equal(plain, cipher.Decipher("x4kd6eFe8UQNgJJkDuACwfKfgj0NOZan"));
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("x4kd6eFe8UQNgJJkDuACwfKfgj0NOZa")]   // one character short
    [InlineData("AAAA")]                               // three bytes, not a whole block
    public void A_damaged_text_fails_to_decipher(string stored)
    {
        Assert.Throws<StoredRecordException>(() => new RecordCipher("ABCDEFGHIJ").Decipher(stored));
    }

    [Fact]
    public void The_hashed_key_of_gameData_is_the_MD5_bytes_read_as_UTF8()
    {
        Assert.Equal("\u003E@\uFFFDOeK]\uFFFD\u0013TI\u0000\uFFFDS\uFFFD\uFFFD", HashedKey.Of(SettingKeys.Record));
    }

    [Fact]
    public void The_pass_phrase_comes_from_the_environment_variable_else_the_default()
    {
        // The variable lookup is passed in as a function, so the test leaves the process
        // environment alone.
        Assert.Equal("ZYXWVUTSRQ", SavePassPhrase.Resolve(n => n == "TANKIDLE_PASSPHRASE" ? "ZYXWVUTSRQ" : null));
        Assert.Equal(SavePassPhrase.Default, SavePassPhrase.Resolve(_ => ""));
        Assert.Matches("^[A-Z]{10}$", SavePassPhrase.Default);
    }
}
