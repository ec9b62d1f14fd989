using System.Text;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game.Tests.Services.Web;

public sealed class WebClientTests
{
    private static readonly HttpWebClient Client = new();

    private static WebRequest Done(WebRequest request)
    {
        Assert.True(WorldWaits.Answered(request), "no answer in time");
        return request;
    }

    [Fact]
    public void A_download_brings_the_answer_and_an_error_status_is_a_failure_that_keeps_its_body()
    {
        using var server = new LoopbackWebServer()
            .Route("/sheet?id=1", "a\tb\r\nc")
            .Route("/broken", "<html>down</html>", status: 500);

        var good = Done(Client.Download(server.Url + "/sheet?id=1"));
        Assert.True(good.Succeeded);
        Assert.Equal(200, good.Status);
        Assert.Equal("a\tb\r\nc", good.Text);

        var bad = Done(Client.Download(server.Url + "/broken"));
        Assert.False(bad.Succeeded);
        Assert.Equal(500, bad.Status);
        Assert.Equal("HTTP 500", bad.Error);
        Assert.Equal("<html>down</html>", bad.Text);
    }

    [Fact]
    public void An_answer_past_its_bound_fails_and_brings_nothing()
    {
        using var server = new LoopbackWebServer().Route("/big", new WebRoute(200, new byte[5000]));
        var request = Done(Client.Download(server.Url + "/big", maxBytes: 4096));
        Assert.False(request.Succeeded);
        Assert.StartsWith("answer over", request.Error, StringComparison.Ordinal);
        Assert.Empty(request.Body);
    }

    [Theory]
    [InlineData("http://example.invalid/feed")]
    [InlineData("ftp://127.0.0.1/feed")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://user:secret@127.0.0.1/feed")]
    [InlineData("not an address")]
    [InlineData("")]
    public void Addresses_other_than_https_or_loopback_http_are_refused_without_a_request(string url)
    {
        var request = Client.Download(url);
        Assert.True(request.IsDone);
        Assert.StartsWith("address refused", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_post_carries_its_body_and_one_content_type_and_follows_a_redirect()
    {
        using var server = new LoopbackWebServer()
            .Route("/exec", WebRoute.Redirect("/echo"))
            .Route("/echo", "{\"result\":\"success\"}");
        var body = Encoding.UTF8.GetBytes("{\"coupon\":\"x\"}");

        var request = Done(Client.Post(server.Url + "/exec", body, "application/json"));

        Assert.True(request.Succeeded, request.Error);
        Assert.Equal("{\"result\":\"success\"}", request.Text);
        var post = Assert.Single(server.Hits, h => h.Method == "POST");
        Assert.Equal("{\"coupon\":\"x\"}", post.BodyText);
        Assert.Equal("application/json", post.Headers["Content-Type"]);
        Assert.Contains(server.Hits, h => h.Target == "/echo");
    }

    [Fact]
    public void Disposing_a_pending_request_ends_it_as_cancelled_and_a_late_answer_changes_nothing()
    {
        using var server = new LoopbackWebServer().Route("/slow", "late", delayMs: 1500);
        var request = Client.Download(server.Url + "/slow");
        Assert.False(request.IsDone);

        request.Dispose();

        Assert.True(request.IsDone);
        Assert.Equal("cancelled", request.Error);
        Thread.Sleep(1700);
        Assert.Equal("cancelled", request.Error);
        Assert.Empty(request.Body);
    }

    [Fact]
    public void A_closed_port_is_a_failure_with_the_network_message()
    {
        int port;
        using (var probe = new LoopbackWebServer()) port = probe.Port;
        var request = Done(Client.Download($"http://127.0.0.1:{port}/gone"));
        Assert.False(request.Succeeded);
        Assert.Equal(0, request.Status);
        Assert.NotEmpty(request.Error);
    }
}
