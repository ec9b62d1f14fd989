/*
 * Drives a coupon redemption from the pop-up, or straight from the manager, to a loopback web
 * server and checks the request that arrives there. Each test routes an answer, builds a lobby on
 * that server, sends a code, and steps the world until the screen cover is off before it reads the
 * hits. The answers are all refusals except in the empty-input test, where a success is routed so
 * that a wrongly sent request would have a visible effect.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using TankIdle.Engine;
using TankIdle.Game.Tests.Services.Web;

namespace TankIdle.Game.Tests.Services.Coupons;

/// <summary>What a redemption sends: one compact JSON object of four texts, one header, the hash the service checks.</summary>
public class CouponRequestTests
{
    /// <summary>
    /// The serializer skips public fields by default. With them left out, the search through the
    /// stored record below could pass without having looked at them.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void A_typed_code_is_posted_as_four_texts_in_order_with_one_header_and_the_hash_of_the_joined_texts()
    {
        using var server = new LoopbackWebServer().Route(CouponLobby.Path, "{\"result\":\"expired\"}");
        using var w = new CouponLobby(server);

        w.Redeem("c1");
        Assert.Contains("EffectManager.AudioPlay_Click", w.Calls);
        // Read before any frame is stepped, so it is the tap that empties the field, not the
        // answer.
        Assert.Equal("", w.Popup.Input_UIINPUT!.Text);
        w.AwaitAnswer();

        var hit = Assert.Single(server.Hits);
        Assert.Equal("POST", hit.Method);
        // SHA-256 of "u1c1a1" followed by the hash text, in lower-case hexadecimal.
        const string hash = "253a98cd70de7e2a43c3c37a64787b291866541a09882e3c76e8387319e77e6a";
        Assert.Equal("{\"userId\":\"u1\",\"coupon\":\"c1\",\"appId\":\"a1\",\"hash\":\"" + hash + "\"}", hit.BodyText);
        Assert.Equal("application/json", hit.Headers["Content-Type"]);
        Assert.Equal("ERROR : expired", w.RedMessage());
    }

    [Theory]
    [InlineData("say \"hi\"")]
    [InlineData("back\\slash")]
    [InlineData("two\nlines")]
    [InlineData("gift🎁2026")]
    [InlineData("<&'+>")]
    public void Any_code_stays_one_text_of_four_and_is_hashed_as_typed(string code)
    {
        using var server = new LoopbackWebServer().Route(CouponLobby.Path, "{\"result\":\"not_found\"}");
        using var w = new CouponLobby(server);

        // Goes past the pop-up's input field, so the manager receives the code exactly as given,
        // line break and emoji included.
        w.Manager.SendCoupon(CouponLobby.UserId, code);
        w.AwaitAnswer();

        // The body is parsed rather than compared as text, because JSON may escape the same
        // character in several ways. A quote that broke out of its text would fail the parse or
        // change the list of keys.
        using var body = JsonDocument.Parse(Assert.Single(server.Hits).Body);
        var keys = body.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(["userId", "coupon", "appId", "hash"], keys);
        Assert.Equal(code, body.RootElement.GetProperty("coupon").GetString());
        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("u1" + code + "a1" + CouponLobby.HashText)));
        Assert.Equal(expected, body.RootElement.GetProperty("hash").GetString());
    }

    [Fact]
    public void An_empty_input_sends_nothing_and_plays_nothing()
    {
        using var server = new LoopbackWebServer().Route(CouponLobby.Path, "{\"result\":\"success\",\"reward\":\"500\"}");
        using var w = new CouponLobby(server);

        w.Redeem("");
        // Gives a request that was started by mistake time to show up before the hits are counted.
        w.Lobby.RunSeconds(1);

        Assert.Empty(server.Hits);
        Assert.Empty(w.Calls);
        Assert.False(w.CoverOn);
    }

    [Fact]
    public void Neither_the_hash_text_nor_the_code_reaches_the_log_the_settings_or_the_address()
    {
        const string code = "SECRETCODE42";
        // The answer repeats the code, so logging the raw answer would be caught as well as
        // logging the request.
        using var server = new LoopbackWebServer().Route(CouponLobby.Path, "{\"result\":\"already_used\",\"coupon\":\"" + code + "\"}");
        var folder = Directory.CreateTempSubdirectory("tankidle-coupon-").FullName;
        try
        {
            using (var w = new CouponLobby(server, settings: new JsonFileSettings(folder, new GameLog(), backgroundWriter: false)))
            {
                w.Redeem(code);
                w.AwaitAnswer();
                Assert.Equal("ERROR : already_used", w.RedMessage());
                w.Lobby.RunSeconds(2);
                Assert.DoesNotContain(w.World.Log.Entries, e => e.Text.Contains(code, StringComparison.Ordinal) || e.Text.Contains(CouponLobby.HashText, StringComparison.Ordinal));
                Assert.DoesNotContain(code, Assert.Single(server.Hits).Target, StringComparison.Ordinal);
                var record = JsonSerializer.Serialize(w.Lobby.StoredRecord(), WithFields);
                Assert.DoesNotContain(CouponLobby.HashText, record, StringComparison.Ordinal);
                Assert.DoesNotContain(code, record, StringComparison.Ordinal);
            }
            // Read after the inner block has disposed the lobby, so settings written during the
            // run or at its end are both covered.
            var stored = File.ReadAllText(System.IO.Path.Combine(folder, "settings.json"));
            Assert.DoesNotContain(CouponLobby.HashText, stored, StringComparison.Ordinal);
            Assert.DoesNotContain(code, stored, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
