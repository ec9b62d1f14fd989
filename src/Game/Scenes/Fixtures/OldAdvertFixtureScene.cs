using System.Globalization;
using System.Text;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Scenes.OldAdvert;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the older house-advert scene: its list and pictures come from a client scripted in
/// memory, so nothing reaches a network; it goes on to the lobby after 15 s or on Next.
/// </summary>
public static class OldAdvertFixtureScene
{
    public const string Name = "Test_OldAdvert";
    /// <summary>Only a name: the scripted client answers every address itself.</summary>
    public const string StoreBase = "http://127.0.0.1:9/store/account/app";
    public const string ListId = "house-adverts";

    public static void Build(World world)
    {
        var host = HostOptions.Find(world) ?? HostOptions.Attach(world, false);
        host.Configuration = host.Configuration with { FileStore = new FileStore { Base = StoreBase, ListId = ListId } };
        host.Web = Client();
        OldAdvertScene.Build(world, SceneNames.Lobby);
    }

    /// <summary>A list of six adverts with their pictures.</summary>
    public static ScriptedWebClient Client()
    {
        var client = new ScriptedWebClient();
        var entry = new StringBuilder();
        var picture = FixturePicture.Poster();
        for (int k = 1; k <= 6; k++)
        {
            entry.Append(CultureInfo.InvariantCulture, $"\"UUID_IMG_{k}\":\"picture-{k}\",\"URL_{k}\":\"{StoreBase}/page/{k}\",");
            client.Answer(string.Create(CultureInfo.InvariantCulture, $"{StoreBase}/file/picture-{k}/data"), picture);
        }
        client.Answer(StoreBase + "/file/" + ListId, "{\"entities\":[{" + entry.ToString().TrimEnd(',') + "}]}");
        return client;
    }
}
