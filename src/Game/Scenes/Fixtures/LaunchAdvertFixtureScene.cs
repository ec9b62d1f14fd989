using System.Globalization;
using System.Text;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.Feed;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the start-up scene's house advert on a second start: the feed and the advert's
/// picture come from a client scripted in memory, so nothing reaches a network.
/// </summary>
public static class LaunchAdvertFixtureScene
{
    public const string Name = "Test_LaunchAdvert";
    /// <summary>Only a name: the scripted client answers every address itself.</summary>
    public const string Host = "http://127.0.0.1:9";
    public const string SheetId = "launch-advert";

    public static void Build(World world)
    {
        var host = HostOptions.Find(world) ?? HostOptions.Attach(world, false);
        host.Configuration = host.Configuration with { Feed = new FeedAddress { Host = Host, SheetId = SheetId } };
        host.Web = Client(host.Configuration.App.AppId);
        world.Settings.SetInt(SettingKeys.FirstPlay, 1);
        StartFeedScene.Build(world, SceneNames.Story);
    }

    /// <summary>A feed of five adverts for other games, all with the same poster, and one event row of this game.</summary>
    public static ScriptedWebClient Client(string appId)
    {
        var client = new ScriptedWebClient();
        var sheet = new StringBuilder("feed\n\n");
        var picture = FixturePicture.Poster();
        for (int k = 0; k < GDriver.AdCount; k++)
        {
            string n = k.ToString(CultureInfo.InvariantCulture);
            string portrait = Host + "/adverts/" + n + "/portrait.png";
            string landscape = Host + "/adverts/" + n + "/landscape.png";
            sheet.Append("advert\tother.game." + n + "\t" + portrait + "\t" + landscape + "\t" + Host + "/store/" + n + "\t-\n");
            client.Answer(portrait, picture).Answer(landscape, picture);
        }
        sheet.Append("events\n");
        sheet.Append("event\t" + appId + "\tx2\tx0\tx0\tDouble gold all weekend\n");
        client.Answer(FeedExport.Address(Host, SheetId), sheet.ToString());
        return client;
    }
}
