using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The lobby's dialogs, pop-ups over a dimmed screen (the exit question, the two cloud questions
/// and the review request), and its covers (the busy cover of a cloud transfer, the loading
/// cover). The dialogs sit low, over the ground, so the battle stays in sight above them, dimmed.
/// Their buttons are the options screen's dialog buttons.
/// </summary>
public static class LobbyDialogs
{
    /// <summary>The overlays from the exit question on, in the order of their <see cref="LobbyOverlay"/> values.</summary>
    public static GameObject[] Create(World world)
    {
        var exit = Dialog(world, "Exit Question", LobbyTabTexts.ExitQuestion);
        DialogButton(world, exit, LobbyTabTexts.Quit, -120, "button_red", o => o.toexit());
        DialogButton(world, exit, LobbyTabTexts.Cancel, 120, "button_grey", o => o.tox_end());

        var busy = BusyCover(world);

        var save = Dialog(world, "Cloud Save Question", LobbyTabTexts.CloudSaveQuestion);
        DialogButton(world, save, LobbyTabTexts.Save, -120, "button", o => o.tosave());
        DialogButton(world, save, LobbyTabTexts.Cancel, 120, "button_grey", o => o.tox());
        var load = Dialog(world, "Cloud Load Question", LobbyTabTexts.CloudLoadQuestion);
        DialogButton(world, load, LobbyTabTexts.Load, -120, "button", o => o.toload_btn());
        DialogButton(world, load, LobbyTabTexts.Cancel, 120, "button_grey", o => o.tox());

        var review = Dialog(world, "Review Request", LobbyTabTexts.ReviewRequest);
        DialogButton(world, review, LobbyTabTexts.Later, 0, "button_grey", o => o.tox_end());
        return [exit, busy, save, load, review];
    }

    /// <summary>The two states of the loading cover: nothing, and the cover with its word.</summary>
    public static GameObject[] LoadingCover(World world) =>
        [Ui.Group(world, "No Cover"), Cover(world, "Loading Cover", LobbyTabTexts.Loading)];

    /// <summary>Height of a dialog's centre: on the ground under the battle's tank and monster.</summary>
    public const float DialogY = -250;

    /// <summary>The cover of a cloud transfer: its word, a turning mark, and a button to stop waiting.</summary>
    private static GameObject BusyCover(World world)
    {
        var cover = Cover(world, "Busy Cover", LobbyTabTexts.Busy);
        var mark = Ui.Sprite(world, "Busy Mark", "busy_mark_0", new Vector2(0, 110), new Vector2(96, 96), cover.Transform);
        mark.GameObject.AddComponent<SpriteAnimation>(a =>
        {
            a.Frames = [.. Enumerable.Range(0, BusyMarkFrames).Select(i => "busy_mark_" + i)];
            a.FramesPerSecond = 10;
        });
        Ui.Button(world, "load_fail", LobbyTabTexts.GiveUp, new Vector2(0, -130), new Vector2(280, 80), cover.Transform,
            () => Game_Option.In(world)?.load_fail(), "button_grey");
        // The mark and the button came after the cover took its place: they join it.
        return Ui.Place(cover, ScreenPlace.Covers);
    }

    /// <summary>The frames of the busy cover's turning mark ("busy_mark_0" on).</summary>
    public const int BusyMarkFrames = 8;

    private static GameObject Cover(World world, string name, string text)
    {
        var cover = Ui.Group(world, name);
        Ui.Dim(world, cover.Transform);
        Ui.Headline(world, "Text", text, Vector2.Zero, 40, cover.Transform);
        return Ui.Place(cover, ScreenPlace.Covers);
    }

    private static GameObject Dialog(World world, string name, string question)
    {
        var dialog = Ui.Group(world, name);
        Ui.Dim(world, dialog.Transform);
        Ui.Sprite(world, "Frame", "panel", new Vector2(0, DialogY), new Vector2(600, 360), dialog.Transform);
        Ui.Text(world, "Question", question, new Vector2(0, DialogY + 60), 34, dialog.Transform, Color.White, 520);
        return Ui.Place(dialog, ScreenPlace.Popups);
    }

    /// <summary>A dialog's button; the dialog is already in its place, so the button is put there too.</summary>
    private static void DialogButton(World world, GameObject dialog, string caption, float x, string sprite, Action<Game_Option> press) =>
        Ui.Place(Ui.Button(world, caption, caption, new Vector2(x, DialogY - 90), new Vector2(210, 96), dialog.Transform,
            () => { if (Game_Option.In(world) is { } options) press(options); }, sprite), ScreenPlace.Popups);
}
