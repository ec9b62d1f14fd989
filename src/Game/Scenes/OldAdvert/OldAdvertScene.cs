/*
 * Builds one advert screen and returns the opernurl component that runs it. The store's base and
 * list ids come from the world's GameConfiguration, and the caller names the scene to go on to.
 * The picture and the waiting caption share one centre and are both handed to the component, whose
 * methods the two buttons call.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.OldAdvert;

namespace TankIdle.Game.Scenes.OldAdvert;

/// <summary>
/// The older house-advert scene: the advert's picture in a frame, a button to the game's page and
/// one to go on. No scene of the sequence uses it; its fixture shows it.
/// </summary>
public static class OldAdvertScene
{
    public static readonly Vector2 PictureSize = new(640, 360);

    public static opernurl Build(World world, string nextScene)
    {
        var store = GameConfiguration.Of(world).FileStore;
        world.Create(nameof(Connect_Manager)).AddComponent<Connect_Manager>();
        Ui.Camera(world, Ui.Night);
        Ui.Backdrop(world, "Old Advert Back", tint: new Color(90, 100, 130));
        Ui.Sprite(world, "Old Advert Frame", "panel", new Vector2(0, 85), new Vector2(680, 520));
        Ui.Text(world, "Old Advert Title", OldAdvertTexts.Title, new Vector2(0, 280), 40, color: Ui.AccentText, width: 600);
        var waiting = Ui.Text(world, "Old Advert Waiting", OldAdvertTexts.Waiting, new Vector2(0, 60), 30, width: 560);
        var picture = Ui.Sprite(world, "uitexture", "panel", new Vector2(0, 60), PictureSize);
        // Hidden from the start, so the waiting caption at the same point is not covered.
        picture.GameObject.SetActive(false);

        var advert = world.Create(nameof(opernurl)).AddComponent<opernurl>(o =>
        {
            o.FileStoreBase = store.Base;
            o.server_get = store.ListId;
            o.server_get_ios = store.ListIdOther;
            o.NEXTSCENE = nextScene;
            o.uitexture = picture;
            o.Placeholder = waiting.GameObject;
        });
        // Both buttons come after the component, because their handlers are methods bound to that
        // very instance.
        Ui.Button(world, "intoad", OldAdvertTexts.Play, new Vector2(0, -300), new Vector2(360, 96), onClick: advert.intoad);
        Ui.Button(world, "exitbtn", OldAdvertTexts.Next, new Vector2(0, -420), new Vector2(280, 80), onClick: advert.exitbtn, sprite: "button_grey");
        return advert;
    }
}
