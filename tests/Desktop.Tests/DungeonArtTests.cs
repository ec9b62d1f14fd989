using TankIdle.Desktop.Art;
using TankIdle.Engine;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game;

namespace TankIdle.Desktop.Tests;

public class DungeonArtTests
{
    private static readonly HashSet<string> Known = ArtCatalogue.All.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>Every mode's run, through its boss and specials, holds only pictures the catalogue draws.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    public void Every_sprite_a_dungeon_run_holds_has_a_drawing(int mode)
    {
        var settings = new MemorySettings();
        settings.SetInt(SettingKeys.DungeonMode, mode);
        settings.SetInt(SettingKeys.DungeonStage, 1);
        var world = new World(new WorldServices { Random = new GameRandom(3), Settings = settings });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(TankIdle.Game.Frame.SceneNames.DungeonBattle);
        var held = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < 420; i++)
        {
            // A first run opens on its tutorial card (whose pictures count too); the back key closes it.
            if (i == 2) world.Input.QueueBack();
            host.RunFrames(1);
            foreach (var go in world.Objects)
                foreach (var s in go.GetComponents<Sprite>())
                    held.Add(s.SpriteName);
        }
        Assert.True(Battle_Map_Manager.In(world)!.ENEMY_EXIST);
        Assert.Empty(held.Where(n => !Known.Contains(n)).Order(StringComparer.Ordinal));
    }
}
