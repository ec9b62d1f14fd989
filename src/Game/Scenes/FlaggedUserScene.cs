using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Services.Ban;

namespace TankIdle.Game.Scenes;

/// <summary>"9_BugUser": the screen a flagged user is sent to; it only lets the player quit.</summary>
public static class FlaggedUserScene
{
    public static void Build(World world)
    {
        world.Create("BugUser").AddComponent<BugUser_quillmark>();
        Ui.Camera(world, Ui.Night);
        Ui.Backdrop(world, "Flagged Back", tint: new Color(110, 100, 130));
        Ui.Sprite(world, "Flagged Panel", "panel", new Vector2(0, 40), new Vector2(620, 520));
        Ui.Text(world, "Flagged Title", LobbyTexts.FlaggedTitle, new Vector2(0, 220), 46, color: new Color(255, 150, 140));
        Ui.Text(world, "Flagged Body", LobbyTexts.FlaggedBody, new Vector2(0, 60), 30, width: 540, height: 200);
        Ui.Button(world, "Flagged Quit", LobbyTexts.Quit, new Vector2(0, -120), new Vector2(280, 96),
            onClick: () => world.Device.Quit(), sprite: "button_red");
    }
}
