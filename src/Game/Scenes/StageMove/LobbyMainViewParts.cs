/*
 * Builds two pieces of the lobby's main view as children of the given transform. The charm tile is
 * made by StageMovePage.CharmTileAt and handed to the scene's StageMove_Lobby, which must
 * therefore be in the world before Build runs; without one the tile is skipped and the banner is
 * still built. The banner is one root holding an unfolded and a folded group, and Lobby_Event on
 * that root receives both.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.StageMove;

namespace TankIdle.Game.Scenes.StageMove;

/// <summary>
/// The stage picker's and the event's parts in the lobby's main view: the charm tile of the
/// battle's stage beside the wave gauge, and the event banner under it.
/// </summary>
public static class LobbyMainViewParts
{
    public const string EventWord = "Event";

    public static void Build(World world, Transform mainView)
    {
        if (StageMove_Lobby.In(world) is { } picker)
            picker.Item_Lobby_Charm = StageMovePage.CharmTileAt(world, mainView, "OB_LOBBY_CHARM_ON", new Vector2(-318, 438), new Vector2(56, 56));
        EventBanner(world, mainView);
    }

    private static void EventBanner(World world, Transform mainView)
    {
        var root = Ui.Group(world, "Event Banner", mainView);
        root.Transform.LocalPosition = new Vector2(0, 330);
        var on = Ui.Group(world, "OB_EVENT", root.Transform);
        Ui.Fill(world, "Event Plate", Vector2.Zero, new Vector2(600, 56), new Color(90, 40, 110, 220), on.Transform);
        var label = Ui.Text(world, "Label_Event", "", new Vector2(-20, 0), 24, on.Transform, Ui.AccentText, 520);
        // Added before the two buttons because their handlers call it, while its own fields wait
        // until the label, both groups and the open button exist. Fold passes 0 to totap and open
        // passes 1.
        var events = root.AddComponent<Lobby_Event>();
        Ui.Button(world, "Event Fold", "-", new Vector2(270, 0), new Vector2(48, 44), on.Transform, () => events.totap(0), "button_grey");
        var off = Ui.Group(world, "OB_EVENT_DEACTIVE", root.Transform);
        var open = Ui.Button(world, "BTN_TOEVENT", EventWord, new Vector2(230, 0), new Vector2(130, 50), off.Transform, () => events.totap(1));
        events.Label_Event = label;
        events.OB_EVENT = on;
        events.OB_EVENT_DEACTIVE = off;
        events.BTN_TOEVENT = open.GameObject;
    }
}
