using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes;

/// <summary>
/// The lobby's timers and wallet, with a small top bar (gold, gems, the level and its bar) that
/// stands in for the lobby screen's currency bar.
/// </summary>
public static class LobbyWallet
{
    public static GameScript_KDV Create(World world) => Create(world, out _);

    /// <summary>The wallet with its top bar, handed back for the lobby's own labels.</summary>
    public static GameScript_KDV Create(World world, out Transform topBar)
    {
        CreateTimers(world);
        var bar = Ui.Group(world, "Top Bar");
        bar.Transform.LocalPosition = new Vector2(0, 590);
        Ui.Fill(world, "Top Bar Back", Vector2.Zero, new Vector2(Canvas.Width, 100), Ui.Shade, bar.Transform);
        Ui.Sprite(world, "Gold Icon", "coin", new Vector2(-320, 0), new Vector2(44, 44), bar.Transform);
        var gold = Ui.Text(world, "Gold", "0", new Vector2(-186, 0), 30, bar.Transform, Ui.Accent, 200);
        Ui.Sprite(world, "Gem Icon", "gem", new Vector2(-90, 0), new Vector2(44, 44), bar.Transform);
        var gem = Ui.Text(world, "Gem", "0", new Vector2(44, 0), 30, bar.Transform, new Color(120, 220, 255), 200);
        var level = Ui.Text(world, "Level", "Lv.0", new Vector2(230, 14), 28, bar.Transform, Color.White, 200);
        var exp = Ui.Bar(world, "Exp Bar", new Vector2(230, -22), new Vector2(200, 14), bar.Transform);
        gold.Alignment = gem.Alignment = TextAlignment.Left;
        topBar = bar.Transform;
        return world.Create(nameof(GameScript_KDV)).AddComponent<GameScript_KDV>(w =>
        {
            w.Label_Gold = gold;
            w.Label_Gem = gem;
            w.Label_Level = level;
            w.Bar_Exp = exp;
        });
    }

    /// <summary>The timer service of a battle scene with the names of the two scenes it tells apart.</summary>
    public static DataStreamManager CreateTimers(World world) =>
        world.Create(nameof(DataStreamManager)).AddComponent<DataStreamManager>(Names);

    private static void Names(DataStreamManager timers)
    {
        timers.String_Lobby = SceneNames.Lobby;
        timers.String_Battle = SceneNames.DungeonBattle;
    }
}
